namespace Engine;

/// <summary>How an HTTP call ended.</summary>
public enum HttpResult
{
    Success = 1,

    /// <summary>No whole reply came.</summary>
    ConnectionError = 2,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError = 3,

    /// <summary>A reply came, but its body is not text.</summary>
    DataProcessingError = 4,
}
