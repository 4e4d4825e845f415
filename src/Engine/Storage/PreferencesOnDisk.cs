namespace Engine;

/// <summary>
/// What the two copies of the preferences held at the start, and how much of it to trust. A copy that doesn't read
/// whole is kept aside, and stays in place until the first write: what was salvaged must not hang on that write.
/// </summary>
internal sealed class PreferencesOnDisk
{
    private readonly PreferenceCopy file;
    private readonly PreferenceCopy goodCopy;

    public PreferencesOnDisk(FileAndCopy disk)
    {
        var (fileBytes, goodBytes) = (TryRead(disk.Path, out file), TryRead(disk.GoodCopy, out goodCopy));
        foreach (var (copy, source) in new[] { (file, disk.Path), (goodCopy, disk.GoodCopy) })
        {
            if (copy is { Exists: true, Damage: { } why })
                disk.CopyAsideDamaged(source, why);
        }

        Values = Recover();

        // Old files gain their checksums with it.
        bool isInOrder = file is { IsWhole: true, HasChecksums: true } && fileBytes.AsSpan().SequenceEqual(goodBytes);
        NeedsWriting = Existed && !isInOrder;
    }

    public IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>Whether either copy was there, whole or not.</summary>
    public bool Existed => file.Exists || goodCopy.Exists;

    /// <summary>False while both copies are alike and checked, and while there are none.</summary>
    public bool NeedsWriting { get; }

    /// <summary>The good copy's value, where it can be trusted.</summary>
    public string? GetGoodCopy(string key) => goodCopy.Trusted(key);

    /// <summary>The values of a key that the copies hold, but not as they were written.</summary>
    public DamagedValues GetDamaged(string key) => new(file.Failed(key), goodCopy.Failed(key));

    private static byte[]? TryRead(string source, out PreferenceCopy copy)
    {
        try
        {
            var bytes = FileAndCopy.Read(source);
            copy = bytes != null ? PreferenceFormat.Decode(bytes) : PreferenceCopy.Missing;
            return bytes;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            copy = PreferenceCopy.Unreadable(unreadable.Message);
            return null;
        }
    }

    /// <summary>
    /// The first copy that reads whole, checked before unchecked. Else, from both, each value that a checksum of
    /// either copy vouches for, since the damage may have hit the checksum and not the value; and only then one that
    /// has no checksum to test it against.
    /// </summary>
    private Dictionary<string, string> Recover()
    {
        PreferenceCopy[] copies = [.. new[] { file, goodCopy }.OrderBy(copy => !copy.HasChecksums)];
        if (copies.FirstOrDefault(copy => copy.IsWhole) is { } whole)
            return new(whole.Values);

        Dictionary<string, string> salvaged = [];
        foreach (var copy in copies)
        {
            foreach (var (key, value) in copy.Values)
            {
                if (copies.Any(either => either.VouchesFor(key, value)))
                    salvaged.TryAdd(key, value);
            }
        }

        foreach (var copy in copies)
        {
            foreach (string key in copy.Values.Keys)
            {
                if (copy.Trusted(key) is { } value)
                    salvaged.TryAdd(key, value);
            }
        }

        if (Existed)
        {
            Log.Warning("Neither copy of the preferences read whole, so only what reads as it was written was taken "
                + $"from them: {(salvaged.Count > 0 ? string.Join(", ", salvaged.Keys) : "nothing")}.");
        }

        return salvaged;
    }
}
