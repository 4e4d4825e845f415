/*
 * Folds the tech nodes of one building type, up to a given level, into a single set of values when
 * constructed. Damage rolls and spells then read the properties, while the two Add methods write
 * the gathered bonuses into a unit's stats. With no matching node the result is neutral: empty
 * lists, sums of 0, a guard factor of 1 and null for the optional values.
 */
namespace Game;

/// <summary>What a kind's tech-tree nodes up to one level give together, and the one place that applies it.</summary>
public sealed class TechLevel
{
    public TechLevel(BuildingType type, int level, IEnumerable<TechNode> nodes)
    {
        (BuildingType, Level) = (type, level);
        // Ascending level order matters below: the last node that sets a value wins, and InAll
        // replaces only what came before it.
        var owned = nodes.Where(node => node.BuildingType == type && node.BuildingLevel <= level)
            .OrderBy(node => node.BuildingLevel)
            .ToList();
        TowerBonuses = Gather(owned.Select(node => node.TowerBonuses));
        SoldierBonuses = Gather(owned.Select(node => node.SoldierBonuses));
        HighestRollOnUnarmoured = owned.Any(node => node.HighestRollOnUnarmoured);
        Critical = owned.LastOrDefault(node => node.Critical is not null)?.Critical;
        Penetration = owned.LastOrDefault(node => node.Penetration is not null)?.Penetration;
        SlowSeconds = owned.LastOrDefault(node => node.SlowSeconds is not null)?.SlowSeconds;
        Weakening = owned.LastOrDefault(node => node.Weakening is not null)?.Weakening;
        Mastery = owned.Aggregate(0f, (sum, node) => sum + node.Mastery);
        // Factors multiply from 1, so nodes of 1.2 and 1.5 give 1.8, and a node that leaves the
        // default changes nothing.
        GuardRangeFactor = owned.Aggregate(1f, (product, node) => product * node.GuardRangeFactor);
        MagicShare = owned.Aggregate(0f, (sum, node) => sum + node.MagicShare);
        // A shot carries one effect at most, and slow takes precedence over weakening. The share
        // is negated to lower the damage the target deals: 0.2 becomes -0.2.
        OnHit = SlowSeconds is { } slow ? EntityBattleEffectData.Slow(slow)
            : Weakening is { } weakening ? EntityBattleEffectData.StatsModifier(
                EntityStatsKey.DamageSendModifier, weakening.Seconds, -weakening.Share)
            : null;
    }

    public BuildingType BuildingType { get; }

    public int Level { get; }

    /// <summary>In the order in which they are added, which single precision can tell apart.</summary>
    public IReadOnlyList<StatBonus> TowerBonuses { get; }

    public IReadOnlyList<StatBonus> SoldierBonuses { get; }

    public bool HighestRollOnUnarmoured { get; }

    public CriticalHit? Critical { get; }

    public float? Penetration { get; }

    public float? SlowSeconds { get; }

    public Weakening? Weakening { get; }

    public float Mastery { get; }

    public float GuardRangeFactor { get; }

    public float MagicShare { get; }

    /// <summary>The status effect that every shot carries, if any.</summary>
    public EntityBattleEffectData? OnHit { get; }

    public void AddTowerBonuses(EntityStats stats) => Add(stats, TowerBonuses);

    public void AddSoldierBonuses(EntityStats stats) => Add(stats, SoldierBonuses);

    /// <summary>What the bonuses to one stat come to.</summary>
    public static float Total(IReadOnlyList<StatBonus> bonuses, EntityStatsKey key) =>
        bonuses.Where(bonus => bonus.Key == key).Aggregate(0f, (sum, bonus) => sum + bonus.Amount);

    /// <summary>
    /// Adds on top of what the stats hold, so apply it once per copy; a second call would count the
    /// bonuses twice.
    /// </summary>
    private static void Add(EntityStats stats, IReadOnlyList<StatBonus> bonuses)
    {
        for (var i = 0; i < bonuses.Count; i++)
            stats.Add(bonuses[i].Key, bonuses[i].Amount);
    }

    private static List<StatBonus> Gather(IEnumerable<IReadOnlyList<StatBonus>> nodes)
    {
        var bonuses = new List<StatBonus>();
        foreach (var bonus in nodes.SelectMany(node => node))
        {
            // Example for one key: 0.1, then 0.25 with InAll, leaves 0.25 rather than 0.35; a
            // later plain 0.05 brings it to 0.3.
            if (bonus.InAll)
                bonuses.RemoveAll(earlier => earlier.Key == bonus.Key);
            bonuses.Add(bonus);
        }

        return bonuses;
    }
}
