namespace Game;

/// <summary>One battle of the campaign: a level of a stage, with its wave list.</summary>
public sealed record MapConfig
{
    /// <summary>Also names the layout that the battle is fought on.</summary>
    public required int Stage { get; init; }

    public required int Level { get; init; }

    /// <summary>Lives at the start.</summary>
    public required int Health { get; init; }

    /// <summary>Battle gold at the start.</summary>
    public required int Gold { get; init; }

    public required float AlliesHealthScale { get; init; }
    public required float EnemyHealthScale { get; init; }

    /// <summary>Coins for a victory.</summary>
    public required int Reward { get; init; }

    public IReadOnlyList<MapSpawnConfig> SpawnConfigs { get; init; } = [];
}
