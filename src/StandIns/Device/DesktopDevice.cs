using Vantor.SDK;

namespace StandIns;

/// <summary>A desktop has no such ids, so they are drawn once, at random, and kept in the preferences.</summary>
public sealed class DesktopDevice : IDevice
{
    public string UniqueId => IdUnder("deviceId", "device id", " and with it a new account");

    public Task<AdvertisingInfo?> GetAdvertisingInfoAsync() =>
        Task.FromResult<AdvertisingInfo?>(
            new(IdUnder("advertisingId", "advertising id", ""), IsLimitAdTrackingEnabled: false));

    /// <summary>
    /// The account hangs on the device id, so an id that still reads as one is kept even when its checksum fails: the
    /// checksum may be what was damaged. One lost while a save was there is said at error level.
    /// </summary>
    private static string IdUnder(string key, string name, string consequence)
    {
        if (Preferences.Get(key) is { } kept)
            return kept;

        var damaged = Preferences.GetDamaged(key);
        if (damaged.Where(IsWellFormed).ToList() is [var first, ..] held)
        {
            Preferences.Set(key, first);
            if (held.Count == 1)
                Log.Warning($"The {name} fails its check in the damaged preferences, but it reads as an id, the only "
                    + $"one there that does, so it was kept: {first}.");
            else
                Log.Error($"The {name} fails its check in both copies of the preferences, which hold "
                    + $"{string.Join(" and ", held)}; the file's, {first}, was kept.");
            return first;
        }

        string id = Guid.NewGuid().ToString();
        Preferences.Set(key, id);
        if (Preferences.Existed)
        {
            string lost = damaged.Count > 0
                ? $" The damaged files held {string.Join(" and ", damaged)}, not in the form of an id."
                : " They held none that reads.";
            Log.Error($"No {name} could be read from the preferences, so a new one, {id}, was drawn{consequence}."
                + lost);
        }

        return id;
    }

    /// <summary>
    /// As <see cref="Guid.NewGuid"/> makes them: so a broken id is told from one that may be whole. The parser alone
    /// would also take a changed digit that makes "0x" of a leading 0.
    /// </summary>
    private static bool IsWellFormed(string id) => Guid.TryParseExact(id, "D", out var guid) && guid.ToString() == id;
}
