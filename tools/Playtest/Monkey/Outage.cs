namespace Playtest;

/// <summary>What is wrong with the publisher, or with the way to it.</summary>
public enum Outage
{
    None,
    Slow,

    /// <summary>The device has no network, and knows it.</summary>
    Offline,

    /// <summary>Connections are dropped.</summary>
    Down,

    /// <summary>The publisher does what it is asked, but its reply never arrives.</summary>
    RepliesLost,
    Unauthorized,
    ServerError,

    /// <summary>Something that is not the publisher answers.</summary>
    Garbage,

    /// <summary>The publisher does what it is asked, and reports a success with data that makes no sense.</summary>
    Garbled,
}
