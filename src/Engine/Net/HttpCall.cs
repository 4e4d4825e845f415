namespace Engine;

/// <summary>One HTTP request.</summary>
/// <param name="Timeout">For the whole exchange, in real time.</param>
public sealed record HttpCall(string Method, Uri Address, TimeSpan Timeout)
{
    /// <summary>Sent as UTF-8 with any method; null for a request without content.</summary>
    public string? JsonBody { get; init; }

    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>At least 1.</summary>
    public int RedirectLimit { get; init; } = 32;
}
