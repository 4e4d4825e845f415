namespace Game;

/// <summary>One entry of a wave list: a group of like enemies that comes in at one entrance.</summary>
public sealed record MapSpawnConfig
{
    public required int Wave { get; init; }

    /// <summary>The second of the battle clock at which the trigger point is armed.</summary>
    public required float TimeMin { get; init; }

    /// <summary>The second at which the countdown runs out, unless the player calls the group early.</summary>
    public required float TimeMax { get; init; }

    public required MobType MobType { get; init; }
    public required int MobLevel { get; init; }

    /// <summary>The entrance, counted from 1.</summary>
    public required int Position { get; init; }

    public required int AmountMin { get; init; }

    /// <summary>Excluded, unless it equals the minimum.</summary>
    public required int AmountMax { get; init; }

    // Seconds between two enemies.
    public required float DelayMin { get; init; }
    public required float DelayMax { get; init; }

    /// <summary>Gold for each whole second by which the group is called early.</summary>
    public required float BountySoonEachSecond { get; init; }
}
