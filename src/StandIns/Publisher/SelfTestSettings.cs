using System.Text.Json.Nodes;

namespace StandIns;

/// <summary>What the SDK's self-test expects of the publisher, with tokens short enough to expire on the way.</summary>
public sealed record SelfTestSettings(
    int TokenLifetimeSeconds, int StartingGems, int StartingHighRecord, JsonObject GameConfig)
{
    public static SdkOptions ApplyTo(SdkOptions options)
    {
        var own = Content.Read<SelfTestSettings>("data/self-test.json");
        var publisher = PublisherSettings.Load() with
        {
            TokenLifetimeSeconds = own.TokenLifetimeSeconds,
            StartingGems = own.StartingGems,
            StartingHighRecord = own.StartingHighRecord,
            GameConfig = own.GameConfig,
        };
        return options with { Publisher = publisher };
    }
}
