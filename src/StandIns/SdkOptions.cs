using Microsoft.AspNetCore.Http;
using Vantor.SDK;

namespace StandIns;

/// <summary>What the SDK runs against. With nothing set: the local publisher and the desktop's stand-ins.</summary>
public sealed record SdkOptions
{
    public const string ServerRule = "A server's address must begin with https://, or with http:// on this machine.";

    /// <summary>A publisher's server in place of the local one; see <see cref="IsSafeServer"/>.</summary>
    public Uri? Server
    {
        get;
        init => field = value == null || IsSafeServer(value) ? value : throw new ArgumentException(ServerRule);
    }

    /// <summary>Answers every call in-process; no request is made.</summary>
    public bool FakeServer { get; init; }

    /// <summary>In place of content/data/VantorConfig.json.</summary>
    public VantorConfig? Config { get; init; }

    /// <summary>In place of content/data/publisher.json.</summary>
    public PublisherSettings? Publisher { get; init; }

    /// <summary>Sees every request to the local publisher first, and may delay, change or answer it.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Middleware { get; init; }

    /// <summary>In place of the connectivity probe that suits the server.</summary>
    public IPingProbe? Probe { get; init; }

    public IDevice Device { get; init; } = new DesktopDevice();

    /// <summary>The access token travels with every call, so it may leave this machine only encrypted.</summary>
    public static bool IsSafeServer(Uri address) =>
        address is { IsAbsoluteUri: true } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true });
}
