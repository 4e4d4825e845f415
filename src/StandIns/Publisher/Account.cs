using System.Collections.Immutable;

namespace StandIns;

/// <summary>What the publisher keeps of one player.</summary>
internal sealed record Account
{
    public required string Id { get; init; }

    public required string DeviceId { get; init; }

    public required string AdsId { get; init; }

    public required string GamePackageId { get; init; }

    public int Platform { get; init; }

    public int Coin { get; init; }

    public int Money { get; init; }

    public int Exp { get; init; }

    public int LevelMapCurrent { get; init; }

    public int HighRecord { get; init; }

    public int Win { get; init; }

    public int Lose { get; init; }

    /// <summary>Base64, as the client sent it.</summary>
    public string GameData { get; init; } = "";

    public bool FirstRewardAd { get; init; }

    /// <summary>The latest confirmed reward, until the client acknowledges it.</summary>
    public string? OpenRewardId { get; init; }

    /// <summary>By cooldown type.</summary>
    public ImmutableDictionary<string, DateTimeOffset> CooldownEnds { get; init; } =
        ImmutableDictionary<string, DateTimeOffset>.Empty;

    public ImmutableList<string> TakenOffers { get; init; } = [];

    public Account WithGems(int gain) => this with { Money = (int)Math.Min((long)Money + gain, int.MaxValue) };
}
