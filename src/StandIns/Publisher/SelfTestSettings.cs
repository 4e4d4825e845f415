using System.Text.Json.Nodes;

namespace StandIns;

/// <summary>What the SDK's self-test expects of the publisher, with tokens short enough to expire on the way.</summary>
public sealed record SelfTestSettings(int TokenLifetimeSeconds, int StartingGems, JsonObject GameConfig)
{
    public static PublisherSettings LoadPublisher()
    {
        var own = Content.Read<SelfTestSettings>("data/self-test.json");
        return PublisherSettings.Load() with
        {
            TokenLifetimeSeconds = own.TokenLifetimeSeconds,
            StartingGems = own.StartingGems,
            GameConfig = own.GameConfig,
        };
    }
}
