namespace Vantor.SDK.Ads;

/// <summary>The type in which a waiting event's value was logged.</summary>
public enum EventParamType
{
    Int = 0,
    Long = 1,
    Double = 2,
    String = 3,

    /// <summary>The event has only a name.</summary>
    None = 4,
}
