namespace Game;

/// <summary>What one node of the tech tree adds to the nodes before it. Each field is read by one rule.</summary>
public sealed record TechNode(BuildingType BuildingType, int BuildingLevel)
{
    /// <summary>To the kind's towers, at every tower level.</summary>
    public IReadOnlyList<StatBonus> TowerBonuses { get; init; } = [];

    /// <summary>To barracks soldiers and to Barahir's guards.</summary>
    public IReadOnlyList<StatBonus> SoldierBonuses { get; init; } = [];

    /// <summary>Archers: the highest roll against a target without armour.</summary>
    public bool HighestRollOnUnarmoured { get; init; }

    public CriticalHit? Critical { get; init; }

    /// <summary>The share of armour that every shot ignores, in place of the tower's own.</summary>
    public float? Penetration { get; init; }

    /// <summary>Seconds of slow that every shot carries.</summary>
    public float? SlowSeconds { get; init; }

    /// <summary>Carried by every shot.</summary>
    public Weakening? Weakening { get; init; }

    /// <summary>Archers: added to the armour that Finwe's passive ignores and to the archers' spell's mark.</summary>
    public float Mastery { get; init; }

    /// <summary>Barracks: the factor on the guard circles of soldiers and of Barahir's guards.</summary>
    public float GuardRangeFactor { get; init; } = 1;

    /// <summary>Barracks: the share of a soldier's physical damage that its blow adds as magic damage.</summary>
    public float MagicShare { get; init; }
}
