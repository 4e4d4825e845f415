namespace Vantor.SDK;

/// <summary>The id by which ad networks know a device, and whether its owner limits tracking.</summary>
public sealed record AdvertisingInfo(string Id, bool IsLimitAdTrackingEnabled);
