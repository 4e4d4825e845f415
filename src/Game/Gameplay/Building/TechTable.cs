using System.Collections.Frozen;
using static Game.EntityStatsKey;

namespace Game;

/// <summary>
/// Every number of the player's permanent tower upgrades, node by node. The tech-tree screen writes each node's
/// description from these, and <see cref="TechLevel"/> puts them to work.
/// </summary>
public static class TechTable
{
    public static readonly IReadOnlyList<TechNode> Nodes =
    [
        new(BuildingType.Archer, 1) { TowerBonuses = [new(PhysicDamageModifier, 0.05f)] },
        new(BuildingType.Archer, 2) { TowerBonuses = [new(AttackRangeModifier, 0.1f)] },
        new(BuildingType.Archer, 3) { HighestRollOnUnarmoured = true },
        new(BuildingType.Archer, 4)
        {
            TowerBonuses = [new(PhysicDamageModifier, 0.1f, InAll: true), new(AttackRangeModifier, 0.15f, InAll: true)],
            Mastery = 0.1f,
        },
        new(BuildingType.Archer, 5) { Critical = new(Chance: 0.3f, Factor: 2.25f) },

        new(BuildingType.Barrack, 1) { TowerBonuses = [new(CostModifier, -0.1f)] },
        new(BuildingType.Barrack, 2) { GuardRangeFactor = 1.1f },
        new(BuildingType.Barrack, 3)
        {
            SoldierBonuses = [new(PhysicArmorModifier, 0.1f), new(MagicArmorModifier, 0.1f)],
        },
        new(BuildingType.Barrack, 4) { MagicShare = 0.15f },
        new(BuildingType.Barrack, 5) { SoldierBonuses = [new(HealthModifier, 0.25f)] },

        new(BuildingType.Cannon, 1) { TowerBonuses = [new(PhysicDamageModifier, 0.1f)] },
        new(BuildingType.Cannon, 2) { TowerBonuses = [new(AttackAOEModifier, 0.1f)] },
        new(BuildingType.Cannon, 3) { TowerBonuses = [new(AttackRangeModifier, 0.1f)] },
        new(BuildingType.Cannon, 4) { Penetration = 1 },
        new(BuildingType.Cannon, 5) { SlowSeconds = 0.5f },

        new(BuildingType.Mage, 1) { TowerBonuses = [new(AttackRangeModifier, 0.05f)] },
        new(BuildingType.Mage, 2) { TowerBonuses = [new(MagicDamageModifier, 0.15f)] },
        new(BuildingType.Mage, 3) { TowerBonuses = [new(AttackRangeModifier, 0.1f)] },
        new(BuildingType.Mage, 4)
        {
            Critical = new(Chance: 0.1f, Factor: 3),
            Weakening = new(Share: 0.25f, Seconds: 3),
        },

        // An honour only.
        new(BuildingType.Mage, 5),
    ];

    public static readonly int MaxLevel = Nodes.Max(node => node.BuildingLevel);

    private static readonly FrozenDictionary<(BuildingType, int), TechLevel> Levels = Nodes
        .Select(node => node.BuildingType)
        .Distinct()
        .SelectMany(kind => Enumerable.Range(0, MaxLevel + 1).Select(level => new TechLevel(kind, level, Nodes)))
        .ToFrozenDictionary(level => (level.BuildingType, level.Level));

    private static readonly TechLevel Nothing = new(BuildingType.None, 0, []);

    /// <summary>What a kind's nodes up to a level give together; a level past the last gives what that does.</summary>
    public static TechLevel Of(BuildingType type, int level) =>
        Levels.GetValueOrDefault((type, Math.Clamp(level, 0, MaxLevel))) ?? Nothing;

    /// <summary>What the player has bought for a kind, as the progress record says now.</summary>
    public static TechLevel Owned(BuildingType type) => Of(type, PlayerDataManager.Instance.GetBuildingLevel(type));
}
