namespace Playtest;

/// <summary>
/// Chooses the next tower or upgrade by what it adds for its price: fire along the roads, counting most where a road
/// is least defended, and for the kinds that suit the enemy's armour.
/// </summary>
/// <param name="kinds">Built in turn.</param>
public sealed class TowerPlanner(Map map, Roads roads, IReadOnlyList<BuildingType> kinds)
{
    /// <summary>Keeps the first tower on a road from counting as infinitely better than the second.</summary>
    private const float BaseDefence = 250;

    /// <summary>An exponent below 1, because a tall tower wastes much of each shot on a weak enemy.</summary>
    private const float ReturnOnGold = 0.75f;

    /// <summary>Soldiers buy time; they kill little, and their range only says where they may stand.</summary>
    private const float BarracksWorth = 0.6f;

    /// <summary>Every battle has its crowds, and a shell pierces much of any armour.</summary>
    private const float CannonWorth = 0.85f;

    private readonly Dictionary<BuildingType, float> suitability =
        kinds.Distinct().ToDictionary(kind => kind, kind => Suitability(kind, map));

    public Purchase? Next()
    {
        var towers = map.BuildingSlots.Where(slot => slot.Building is not null).ToList();
        float[] defence =
            [.. roads.All.Select(road => BaseDefence + towers.Sum(slot => Fire(road, slot, Standing(slot))))];
        var newKind = kinds[towers.Count % kinds.Count];

        // A few tall towers would overkill a crowd one by one, so height waits for breadth: no tower is raised above
        // as many levels as there are towers. Waiting for one more tower than that left the late waves too strong.
        int tallest = towers.Count == map.BuildingSlots.Count
            ? GameConstant.MaxBuildingLevel
            : Math.Clamp(towers.Count, 1, GameConstant.MaxBuildingLevel);

        return map.BuildingSlots
            .Where(slot => Standing(slot).Level < tallest)
            .Select(slot => (Slot: slot, Now: slot.Building is null ? (newKind, 0) : Standing(slot)))
            .Select(option => Weigh(option.Slot, option.Now, defence))
            .MaxBy(purchase => purchase.Worth);
    }

    private Purchase Weigh(MapBuildingSlot slot, (BuildingType Kind, int Level) now, float[] defence)
    {
        var then = now with { Level = now.Level + 1 };
        int price = BuildingManager.Instance.GetCost(then.Kind, then.Level);
        float gain = roads.All
            .Select((road, i) => road.Share * (Fire(road, slot, then) - Fire(road, slot, now)) / defence[i])
            .Sum();
        if (now.Kind == BuildingType.Barrack)
            gain *= Support(slot);
        return new(slot, now.Kind, price, gain / price);
    }

    /// <summary>Holding an enemy pays where other towers can shoot at it: about 1 under two of them.</summary>
    private static float Support(MapBuildingSlot slot) =>
        0.2f + 0.4f * BuildingManager.Instance.Buildings.Count(tower =>
            tower.StatsName().Now() != nameof(BuildingType.Barrack)
            && Vector2.Distance(tower.Position, slot.GetBarrackAnchor())
                < tower.Stat(EntityStatsKey.AttackRangeFinal).Now() * GameConstant.DistanceUnitScale);

    private static (BuildingType Kind, int Level) Standing(MapBuildingSlot slot) =>
        slot.Building?.Stats().Now() is { } stats
            ? (GameUltilities.GetBuildingType(stats.Name), stats.Level)
            : (BuildingType.None, 0);

    /// <summary>A tower's strength, judged by the gold spent on it, times the length of road in its range.</summary>
    private float Fire(Road road, MapBuildingSlot slot, (BuildingType Kind, int Level) tower)
    {
        var (kind, level) = tower;
        if (level == 0)
            return 0;

        var towers = BuildingManager.Instance;
        float strength = MathF.Pow(Enumerable.Range(1, level).Sum(step => towers.GetCost(kind, step)), ReturnOnGold);
        float range = towers.GetBuildingStats(kind, level).AttackRangeFinal * GameConstant.DistanceUnitScale;
        return strength * suitability[kind] * road.LengthWithin(slot.GetBuildPosition(), range);
    }

    /// <summary>For archers and mages, the part of their damage that this battle's enemies let through.</summary>
    private static float Suitability(BuildingType kind, Map map)
    {
        if (kind == BuildingType.Barrack)
            return BarracksWorth;
        if (kind == BuildingType.Cannon)
            return CannonWorth;

        float health = 0, dealt = 0;
        foreach (var group in map.GetSpawnConfigs())
        {
            var enemy = EntityManager.Instance.GetEntityStats(EntityType.Mob, $"{group.MobType}", group.MobLevel);
            float armour = kind == BuildingType.Mage ? enemy.MagicArmorFinal : enemy.PhysicArmorFinal;
            health += group.AmountMax * enemy.HealthBase;
            dealt += group.AmountMax * enemy.HealthBase * (1 - armour);
        }

        return dealt / health;
    }
}
