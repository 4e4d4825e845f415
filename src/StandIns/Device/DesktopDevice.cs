using Vantor.SDK;

namespace StandIns;

/// <summary>A desktop has no such ids, so they are drawn once, at random, and kept in the preferences.</summary>
public sealed class DesktopDevice : IDevice
{
    public string UniqueId => IdChoice.Of("deviceId", "device id", holdsAccount: true);

    public Task<AdvertisingInfo?> GetAdvertisingInfoAsync() =>
        Task.FromResult<AdvertisingInfo?>(
            new(IdChoice.Of("advertisingId", "advertising id", holdsAccount: false), IsLimitAdTrackingEnabled: false));
}
