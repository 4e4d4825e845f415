using Vantor.SDK;

namespace StandIns;

/// <summary>A desktop has no such ids, so they are drawn once, at random, and kept in the preferences.</summary>
public sealed class DesktopDevice : IDevice
{
    public string UniqueId => IdUnder("deviceId");

    public Task<AdvertisingInfo?> GetAdvertisingInfoAsync() =>
        Task.FromResult<AdvertisingInfo?>(new(IdUnder("advertisingId"), IsLimitAdTrackingEnabled: false));

    private static string IdUnder(string key)
    {
        string id = Preferences.Get(key) ?? Guid.NewGuid().ToString();
        Preferences.Set(key, id);
        return id;
    }
}
