namespace StandIns;

/// <summary>
/// Which id the device keeps under a key of the preferences, and what is said of it. The account hangs on the device
/// id, so an id that still reads as one is kept even when its checksum fails: the checksum may be what was damaged.
/// Whatever may cost the account, with a save there, is said at error level.
/// <code>
/// The copies hold under the key                         Kept                       Said
/// the id as written, as either copy's checksums say,    it                         nothing
///   or in a copy from before the checksums
/// an id that fails its check, alike in both copies      it                         a warning
/// an id that fails its check, in the one copy with any  it                         an error
/// values that fail their checks, a different one in     the first that is an id,   an error, naming both
///   each copy                                           the file's first
/// values that fail their checks, none an id             a new id                   an error, naming them
/// nothing, in a save that is there                      a new id                   an error for the device id,
///                                                                                  a warning for the other
/// nothing, and no save                                  a new id                   nothing
/// </code>
/// </summary>
internal static class IdChoice
{
    /// <param name="name">The id's name in what is said, such as "device id".</param>
    /// <param name="holdsAccount">Whether the publisher knows the account by this id.</param>
    public static string Of(string key, string name, bool holdsAccount)
    {
        if (Preferences.Get(key) is { } whole)
            return whole;

        var (inFile, inGoodCopy) = Preferences.GetDamaged(key);
        string[] held = [.. new[] { inFile, inGoodCopy }.OfType<string>().Distinct()];
        string? kept = held.FirstOrDefault(IsWellFormed);
        string id = kept ?? Guid.NewGuid().ToString();
        Preferences.Set(key, id);

        string heldText = string.Join(" and ", held);
        string costs = holdsAccount ? " If it is not the one that was written, it starts a new account." : "";
        if (kept != null && inFile == inGoodCopy)
        {
            Log.Warning($"The {name} fails its check alike in both copies of the preferences, but it reads as an id, "
                + $"so it was kept: {id}.");
        }
        else if (kept != null && (inFile == null || inGoodCopy == null))
        {
            Log.Error($"The {name} fails its check in the only copy of the preferences that holds it, but it reads as "
                + $"an id, so it was kept: {id}.{costs}");
        }
        else if (kept != null)
        {
            Log.Error($"The {name} fails its check in both copies of the preferences, which hold {heldText}; the "
                + $"first that reads as an id, {id}, was kept.{costs}");
        }
        else if (Preferences.Existed)
        {
            string drawn = $"No {name} could be read from the preferences, so a new one, {id}, was drawn"
                + (holdsAccount ? " and with it a new account." : ".")
                + (held.Length > 0 ? $" The damaged files held {heldText}, none an id." : " No copy held one.");
            if (holdsAccount || held.Length > 0)
                Log.Error(drawn);
            else
                Log.Warning(drawn);
        }

        return id;
    }

    /// <summary>
    /// As <see cref="Guid.NewGuid"/> makes them: so a broken id is told from one that may be whole. The parser alone
    /// would also take a changed digit that makes "0x" of a leading 0.
    /// </summary>
    private static bool IsWellFormed(string id) => Guid.TryParseExact(id, "D", out var guid) && guid.ToString() == id;
}
