namespace Engine;

/// <summary>One copy of the preferences as read from disk, and how far each of its members is to be trusted.</summary>
internal sealed class PreferenceCopy
{
    private readonly Dictionary<string, string> values = [];
    private readonly HashSet<string> failed = [];
    private readonly HashSet<string>? checksums;

    /// <param name="checksums">Null for a file from before the checksums, or one whose checksums are lost.</param>
    /// <param name="damage">Why the file stopped reading before its end, if it did.</param>
    public PreferenceCopy(
        IReadOnlyList<KeyValuePair<string, string>> members, HashSet<string>? checksums, string? damage)
    {
        this.checksums = checksums;
        foreach (var (key, value) in members)
        {
            if (!values.TryAdd(key, value))
                damage ??= $"Its {key} stands twice.";
            else if (checksums != null && !checksums.Contains(PreferenceFormat.Checksum(key, value)))
                failed.Add(key);
        }

        if (failed.Count > 0)
            damage ??= $"Its {string.Join(", ", failed)} "
                + $"{(failed.Count == 1 ? "fails its check" : "fail their checks")}.";
        else if (checksums != null && checksums.Count != values.Count)
            damage ??= "It has lost a member that its checksums name.";
        Damage = damage;
    }

    public static PreferenceCopy Missing { get; } = new([], null, null) { Exists = false };

    public bool Exists { get; private init; } = true;

    /// <summary>Null when the copy reads whole: to its end, and with every checksum holding where it has any.</summary>
    public string? Damage { get; }

    public bool IsWhole => Exists && Damage == null;

    public bool HasChecksums => checksums != null;

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>
    /// A value that its checksum vouches for, or that has none to fail: in a file from before them, or one whose
    /// checksums are lost.
    /// </summary>
    public string? Trusted(string key) => failed.Contains(key) ? null : values.GetValueOrDefault(key);

    /// <summary>Whether this copy's checksums vouch for a value, which may come from the other copy.</summary>
    public bool VouchesFor(string key, string value) =>
        checksums?.Contains(PreferenceFormat.Checksum(key, value)) == true;

    /// <summary>A value that reads but is not what was written, as its checksum says.</summary>
    public string? Failed(string key) => failed.Contains(key) ? values[key] : null;

    public static PreferenceCopy Unreadable(string why) => new([], null, why);
}
