using Vantor.SDK;

namespace StandIns;

/// <summary>A desktop has no such ids, so they are drawn once, at random, and kept in the preferences.</summary>
public sealed class DesktopDevice : IDevice
{
    public string UniqueId => IdUnder("deviceId", "device id", " and with it a new account");

    public Task<AdvertisingInfo?> GetAdvertisingInfoAsync() =>
        Task.FromResult<AdvertisingInfo?>(
            new(IdUnder("advertisingId", "advertising id", ""), IsLimitAdTrackingEnabled: false));

    /// <summary>The account hangs on the device id, so one lost to damage is said at error level.</summary>
    private static string IdUnder(string key, string name, string consequence)
    {
        if (Preferences.Get(key) is { } kept)
            return kept;

        string id = Guid.NewGuid().ToString();
        Preferences.Set(key, id);
        if (Preferences.SetAside.Count > 0)
        {
            var damaged = Preferences.GetDamaged(key);
            string held = damaged.Count > 0
                ? $" The damaged files held {string.Join(" and ", damaged)}, which is not what was written."
                : "";
            Log.Error($"No {name} could be read from the damaged preferences, so a new one, {id}, was drawn"
                + $"{consequence}.{held}");
        }

        return id;
    }
}
