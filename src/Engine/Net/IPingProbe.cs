namespace Engine;

/// <summary>Tells whether one host can be reached.</summary>
public interface IPingProbe
{
    /// <summary>Whether the device has a network that could lead there. Cheap enough to read every frame.</summary>
    bool IsReachable { get; }

    /// <summary>The round-trip time in milliseconds; negative when no answer came.</summary>
    Task<int> PingAsync(TimeSpan timeout);
}
