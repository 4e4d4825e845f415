namespace Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something went wrong that the code expected and handled, such as a failed request.</summary>
    Error,

    /// <summary>An exception reached the engine: always a bug.</summary>
    Failure,
}
