/*
 * Looks a motion up by name in a JSON content file and checks its tracks before handing it out, so
 * that sampling can rely on their keys.
 */
namespace Engine;

/// <summary>Keyframes by bone name, which any figure with such bones can play.</summary>
internal sealed record Motion(float Duration, Dictionary<string, Track> Tracks, float Cue = 0)
{
    public static Motion Still { get; } = new(1, []);

    /// <summary>Loads "motions/biped#walk-side".</summary>
    public static Motion? Find(string name)
    {
        // A name without exactly one '#' gives null, as an unknown key does, but an unsound track
        // throws. The example reads key "walk-side" of art/motions/biped.motions.json.
        if (name.Split('#') is not [var set, var key])
            return null;
        string file = $"art/{set}.motions.json";
        if (!Content.Read<Dictionary<string, Motion>>(file).TryGetValue(key, out var motion))
            return null;
        foreach (var (bone, track) in motion.Tracks)
        {
            if (!track.IsSound)
                throw new ContentException(file, $"{key}.tracks.{bone}", "needs keys [time, value] in order of time");
        }

        return motion;
    }
}
