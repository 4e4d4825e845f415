namespace Engine;

/// <summary>A motion bound to the bones of one view of a figure.</summary>
public sealed class Clip
{
    private readonly Bone[] bones;
    private readonly int[] parentsFirst;

    internal Clip(string name, Bone[] bones, int[] parentsFirst, float duration, float cue)
    {
        (Name, this.bones, this.parentsFirst) = (name, bones, parentsFirst);
        Duration = duration;
        CueSeconds = cue * duration;
    }

    public string Name { get; }

    /// <summary>Seconds at speed 1.</summary>
    public float Duration { get; }

    /// <summary>When its decisive moment comes, such as the blow of an attack, in seconds at speed 1.</summary>
    public float CueSeconds { get; }

    /// <summary>Draws the pose at a progress from 0 to 1.</summary>
    public void Draw(in Pen pen, float progress)
    {
        Span<(Matrix3x2 Transform, float Alpha)> poses = stackalloc (Matrix3x2, float)[bones.Length];
        foreach (int i in parentsFirst)
        {
            var (transform, alpha) = bones[i].Pose(progress);
            int parent = bones[i].Parent;
            poses[i] = parent < 0
                ? (transform, alpha)
                : (transform * poses[parent].Transform, alpha * poses[parent].Alpha);
        }

        for (int i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            var (transform, alpha) = poses[i];
            if (bone.Part != null && alpha > 0.004f)
                pen.Draw(bone.Part, transform, bone.Tint.Fade(alpha), bone.Detail).IsAdditive |= bone.IsAdditive;
        }
    }
}
