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

    // The progress is the device's to push: null where a damaged file lost it, so that the device's own fills in.
    public int? Coin { get; init; } = 0;

    public int Money { get; init; }

    public int? Exp { get; init; } = 0;

    public int? LevelMapCurrent { get; init; } = 0;

    public int? HighRecord { get; init; } = 0;

    public int Win { get; init; }

    public int Lose { get; init; }

    /// <summary>Base64, as the client sent it.</summary>
    public string? GameData { get; init; } = "";

    public bool FirstRewardAd { get; init; }

    /// <summary>The latest confirmed reward, until the client acknowledges it.</summary>
    public string? OpenRewardId { get; init; }

    /// <summary>By cooldown type.</summary>
    public ImmutableDictionary<string, DateTimeOffset> CooldownEnds { get; init; } =
        ImmutableDictionary<string, DateTimeOffset>.Empty;

    public ImmutableList<string> TakenOffers { get; init; } = [];

    public Account WithGems(int gain) => this with { Money = (int)Math.Min((long)Money + gain, int.MaxValue) };
}
