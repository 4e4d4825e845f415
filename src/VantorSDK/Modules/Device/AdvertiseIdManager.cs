namespace Vantor.SDK;

/// <summary>Reads the device's advertising identifier for the login.</summary>
public sealed class AdvertiseIdManager : Component
{
    public static AdvertiseIdManager? Instance =>
        World.Current.TryGetState(out AdvertiseIdManager? instance) && !instance.IsDestroyed ? instance : null;

    public required IDevice Device { get; init; }

    public static string GetAdvertisingIdForIos(string idfa) => idfa;

    /// <summary>Used on every platform. Null when the device has no information.</summary>
    public async Task<string?> GetAdvertisingIdForAndroid()
    {
        if (await Device.GetAdvertisingInfoAsync() is not { } info)
            return null;

        Log.Info($"Advertising ID: {info.Id}");
        Log.Info($"Limit Ad Tracking Enabled: {info.IsLimitAdTrackingEnabled}");
        return info.Id;
    }

    protected override void OnCreate() => World.Current.SetState(this);
}
