namespace Engine;

/// <summary>The outcome of an <see cref="HttpCall"/>: a text on success, an error otherwise.</summary>
/// <param name="Status">The HTTP status code; 0 when no reply came.</param>
public sealed record HttpReply(HttpResult Result, int Status, string? Text, string? Error)
{
    public const string TimeoutError = "Request timeout";
}
