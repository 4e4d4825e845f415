using System.Text.Json.Nodes;
using Vantor.SDK;

namespace StandIns;

/// <summary>What the local publisher pays, and the ad and game settings it hands to every account.</summary>
public sealed record PublisherSettings
{
    private const string FileName = "data/publisher.json";

    public required int TokenLifetimeSeconds { get; init; }

    public required int StartingGems { get; init; }

    /// <summary>The best record of a new account.</summary>
    public required int StartingHighRecord { get; init; }

    /// <summary>Gems for a rewarded video in the shop or from the gift button.</summary>
    public required int ShopAdGems { get; init; }

    /// <summary>Gems for the rewarded interstitial that the idle countdown offers.</summary>
    public required int IdleAdGems { get; init; }

    /// <summary>Gems for the first-reward gift, paid once to an account.</summary>
    public required int FirstAdGems { get; init; }

    /// <summary>By <see cref="AdRewardType"/>. A type that isn't listed has no cooldown.</summary>
    public required IReadOnlyDictionary<string, int> CooldownSeconds { get; init; }

    public required AdsMobKey? AdMob { get; init; }

    public required TapJoyKey? TapJoy { get; init; }

    public required FyberKey? Fyber { get; init; }

    /// <summary>The game's remote settings; the gem amounts above are added to them.</summary>
    public required JsonObject GameConfig { get; init; }

    public static PublisherSettings Load()
    {
        var settings = Content.Read<PublisherSettings>(FileName);
        RequireAtLeast(1, settings.TokenLifetimeSeconds, "tokenLifetimeSeconds");
        RequireAtLeast(0, settings.StartingGems, "startingGems");
        RequireAtLeast(0, settings.StartingHighRecord, "startingHighRecord");
        RequireAtLeast(0, settings.ShopAdGems, "shopAdGems");
        RequireAtLeast(0, settings.IdleAdGems, "idleAdGems");
        RequireAtLeast(0, settings.FirstAdGems, "firstAdGems");
        foreach (var (type, seconds) in settings.CooldownSeconds)
            RequireAtLeast(0, seconds, $"cooldownSeconds.{type}");
        return settings;
    }

    private static void RequireAtLeast(int least, int value, string field)
    {
        if (value < least)
            throw new ContentException(FileName, field, $"must be at least {least}");
    }
}
