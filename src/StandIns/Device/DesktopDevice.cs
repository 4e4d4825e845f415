using Vantor.SDK;

namespace StandIns;

/// <summary>A desktop has no such ids, so they are drawn once, at random, and kept in the preferences.</summary>
public sealed class DesktopDevice : IDevice
{
    public string UniqueId => IdUnder("deviceId", "device id", holdsAccount: true);

    public Task<AdvertisingInfo?> GetAdvertisingInfoAsync() =>
        Task.FromResult<AdvertisingInfo?>(
            new(IdUnder("advertisingId", "advertising id", holdsAccount: false), IsLimitAdTrackingEnabled: false));

    /// <summary>
    /// The account hangs on the device id, so an id that still reads as one is kept even when its checksum fails: the
    /// checksum may be what was damaged. Whatever may cost the account, with a save there, is said at error level.
    /// </summary>
    private static string IdUnder(string key, string name, bool holdsAccount)
    {
        if (Preferences.Get(key) is { } kept)
            return kept;

        var damaged = Preferences.GetDamaged(key);
        string held = string.Join(" and ", damaged);
        if (damaged.FirstOrDefault(IsWellFormed) is { } first)
        {
            Preferences.Set(key, first);

            // Held alike wherever it is held, it is most likely the one written.
            if (damaged.Count == 1)
            {
                Log.Warning($"The {name} fails its check in the preferences, but it reads as an id and no copy holds "
                    + $"another, so it was kept: {first}.");
            }
            else
            {
                Log.Error($"The {name} fails its check in both copies of the preferences, which hold {held}; the "
                    + $"first that reads as an id, {first}, was kept."
                    + (holdsAccount ? " If it is not the one that was written, it starts a new account." : ""));
            }

            return first;
        }

        string id = Guid.NewGuid().ToString();
        Preferences.Set(key, id);
        if (Preferences.Existed)
        {
            string drawn = $"No {name} could be read from the preferences, so a new one, {id}, was drawn"
                + (holdsAccount ? " and with it a new account." : ".")
                + (damaged.Count > 0 ? $" The damaged files held {held}, none an id." : " No copy held one.");
            if (holdsAccount || damaged.Count > 0)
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
