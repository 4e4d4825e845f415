/*
 * Reads a figure file and binds each of its clips to the bones of one view, checking names,
 * durations and parent links while loading so that drawing need not. Bind does the work: it
 * resolves the view and motion, turns parent names into indices, and orders the bones so that a
 * parent comes before its children. The resulting clips are kept by name, beside a rest clip made
 * from the first view.
 */
namespace Engine;

/// <summary>A cut-out figure: SVG parts on bones, with named clips and points. Immutable.</summary>
public sealed class Figure
{
    private readonly string file;
    private readonly FigureFile data;
    private readonly Dictionary<string, Clip> clips = [];

    private Figure(string name)
    {
        Name = name;
        file = $"art/{name}.figure.json";
        data = Content.Parse<FigureFile>(Content.ReadText(file), file);
        // Bind reads the name, file and data, so they must be set first. With no motion named, the
        // rest clip uses Motion.Still.
        Rest = Bind("", new(data.Views.Keys.FirstOrDefault() ?? throw new ContentException(file, "views", "is empty")));
        foreach (var (clipName, entry) in data.Clips ?? [])
            clips[clipName] = Bind(clipName, entry);
    }

    public string Name { get; }
    public float Scale => data.Scale;
    public IReadOnlyCollection<Clip> Clips => clips.Values;

    /// <summary>The first view, standing still.</summary>
    public Clip Rest { get; }

    /// <summary>The names of all figures under content/art.</summary>
    public static IEnumerable<string> Names =>
        Content.List("art", "*.figure.json").Select(path => path["art/".Length..^".figure.json".Length]);

    /// <summary>Loads e.g. "figures/goblin1" from content/art.</summary>
    public static Figure Load(string name) => Content.Load($"art/{name}.figure.json", () => new Figure(name));

    public bool HasClip(string name) => clips.ContainsKey(name);

    public Clip Clip(string name) =>
        clips.GetValueOrDefault(name) ?? throw new ContentException(file, $"clips.{name}", "is missing");

    /// <summary>A named point as an offset in world units, y up.</summary>
    public Vector2 Point(string name) => data.Points?.TryGetValue(name, out var point) == true
        ? point * new Vector2(1, -1) * Scale / Picture.PixelsPerUnit
        : throw new ContentException(file, $"points.{name}", "is missing");

    private Clip Bind(string name, FigureFile.ClipEntry entry)
    {
        var view = data.Views.GetValueOrDefault(entry.View)
            ?? throw new ContentException(file, $"clips.{name}.view", $"there is no view \"{entry.View}\"");
        var motion = (entry.Motion == null ? Motion.Still : Motion.Find(entry.Motion))
            ?? throw new ContentException(file, $"clips.{name}.motion", $"there is no motion \"{entry.Motion}\"");
        // Poses are sampled by progress, so a clip's own duration changes its speed and not its
        // shape. A cue of 0.4 in a clip of 0.5 seconds comes at 0.2 seconds.
        float duration = entry.Duration ?? motion.Duration;
        if (duration <= 0)
            throw new ContentException(file, $"clips.{name}.duration", "must be above 0");

        // The bones keep the view's order, which is also the order they are drawn in, back to
        // front. A bone the motion has no track for stays in its rest pose.
        var bones = Array.ConvertAll(view, bone => new Bone(
            bone, ParentOf(bone, view, entry.View), PartOf(bone), motion.Tracks.GetValueOrDefault(bone.Bone)));
        // Sorting by depth lets both the loop below and Clip.Draw read a parent's result before
        // its children need it. Under a parent with detail 2, a bone whose own is 0.5 gets 1.
        int[] parentsFirst = [.. Enumerable.Range(0, bones.Length).OrderBy(i => Depth(bones, i, entry.View))];
        foreach (var bone in parentsFirst.Select(i => bones[i]))
            bone.Detail = bone.OwnDetail * (bone.Parent < 0 ? 1 : bones[bone.Parent].Detail);
        return new(name, bones, parentsFirst, duration, motion.Cue);
    }

    /// <summary>
    /// A bare "arm" means that part of the sheet with the figure's own name; a name with # may
    /// point to any sheet.
    /// </summary>
    private Picture? PartOf(FigureFile.BoneEntry bone) =>
        bone.Part == null ? null : Picture.Load(bone.Part.Contains('#') ? bone.Part : $"{Name}#{bone.Part}");

    private int ParentOf(FigureFile.BoneEntry bone, FigureFile.BoneEntry[] view, string viewName)
    {
        // A bone without a parent gets -1, which marks a root.
        int index = Array.FindIndex(view, other => other.Bone == bone.Parent);
        return index >= 0 || bone.Parent == null
            ? index
            : throw new ContentException(file, $"views.{viewName}.{bone.Bone}", $"there is no bone \"{bone.Parent}\"");
    }

    private int Depth(Bone[] bones, int index, string viewName)
    {
        int depth = 0;
        for (; bones[index].Parent >= 0; index = bones[index].Parent)
        {
            // A chain without a ring takes fewer steps than there are bones. Two bones that are
            // each other's parent reach a third step, and 3 > 2 ends the walk.
            if (++depth > bones.Length)
                throw new ContentException(file, $"views.{viewName}", "its bones' parents form a ring");
        }

        return depth;
    }
}
