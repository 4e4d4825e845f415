using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>The SDK's settings.</summary>
public sealed record VantorConfig
{
    private const string FileName = "data/VantorConfig.json";
    private const int StoreKeyLength = 16;

    /// <summary>The settings that the host installed in this world, else those of the file.</summary>
    public static VantorConfig Instance =>
        World.Current.TryGetState(out VantorConfig? config) ? config : World.Current.SetState(Load());

    /// <summary>Announced at login.</summary>
    public string Version { get; init; } = "1.0.0";

    /// <summary>The application's identifier, by which the publisher tells its games apart.</summary>
    public required string PackageId { get; init; }

    /// <summary>Logs every reply and opens the log console.</summary>
    public bool IsDebugMode { get; init; }

    public bool IsFakeServer { get; init; }

    /// <summary>JSON text of the game settings that the fake server hands out.</summary>
    public string? GameConfig { get; init; }

    /// <summary>The key of <see cref="DataSave"/>. Changing it makes every existing store unreadable.</summary>
    public required string StoreKey { get; init; }

    /// <summary>The IP address that is pinged while the publisher's server is on another machine.</summary>
    public required string PingAddress { get; init; }

    /// <summary>The page that is asked for before an idle ad, while the server is on another machine.</summary>
    public required Uri ProbePage { get; init; }

    public static VantorConfig Load()
    {
        var config = Content.Read<VantorConfig>(FileName);
        if (config.StoreKey.Length != StoreKeyLength || !Ascii.IsValid(config.StoreKey))
            throw new ContentException(FileName, "storeKey", $"needs {StoreKeyLength} ASCII characters");
        if (!IPAddress.TryParse(config.PingAddress, out _))
            throw new ContentException(FileName, "pingAddress", "needs an IP address");
        if (config.ProbePage is not { IsAbsoluteUri: true, Scheme: "https" or "http" })
            throw new ContentException(FileName, "probePage", "needs a web address");
        if (!string.IsNullOrEmpty(config.GameConfig))
            Content.Parse<JsonObject>(config.GameConfig, $"{FileName}: gameConfig");
        return config;
    }
}
