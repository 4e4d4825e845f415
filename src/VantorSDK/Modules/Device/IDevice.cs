namespace Vantor.SDK;

/// <summary>The identifiers that the platform gives a device.</summary>
public interface IDevice
{
    /// <summary>The publisher keeps one account for each.</summary>
    string UniqueId { get; }

    /// <summary>Null when the platform has no information.</summary>
    Task<AdvertisingInfo?> GetAdvertisingInfoAsync();
}
