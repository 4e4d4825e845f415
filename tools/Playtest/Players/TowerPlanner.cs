namespace Playtest;

/// <summary>
/// Chooses the next tower or upgrade by what it adds for its price: fire along the roads, counting most where a road
/// is least defended.
/// </summary>
/// <param name="kinds">Built in turn.</param>
public sealed class TowerPlanner(Map map, Roads roads, IReadOnlyList<BuildingType> kinds)
{
    /// <summary>Keeps the first tower on a road from counting as infinitely better than the second.</summary>
    private const float BaseDefence = 150;

    public Purchase? Next()
    {
        var towers = map.BuildingSlots.Where(slot => slot.Building is not null).ToList();
        float[] defence =
            [.. roads.All.Select(road => BaseDefence + towers.Sum(slot => Fire(road, slot, Standing(slot))))];
        var newKind = kinds[towers.Count % kinds.Count];

        // A few tall towers would overkill a crowd one by one, so height waits for breadth.
        int tallest = towers.Count == map.BuildingSlots.Count
            ? GameConstant.MaxBuildingLevel
            : Math.Clamp(towers.Count - 1, 1, GameConstant.MaxBuildingLevel);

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
        return new(slot, now.Kind, price, gain / price);
    }

    private static (BuildingType Kind, int Level) Standing(MapBuildingSlot slot) =>
        slot.Building?.Stats().Now() is { } stats
            ? (GameUltilities.GetBuildingType(stats.Name), stats.Level)
            : (BuildingType.None, 0);

    /// <summary>A tower's strength times the length of the road in its range.</summary>
    private static float Fire(Road road, MapBuildingSlot slot, (BuildingType Kind, int Level) tower)
    {
        if (tower.Level == 0)
            return 0;

        // Each kind is taken to be worth its price at level 1, and to grow as its damage does.
        var (kind, level) = tower;
        float strength = BuildingManager.Instance.GetCost(kind, 1) * Damage(kind, level) / Damage(kind, 1);
        float range = BuildingManager.Instance.GetBuildingStats(kind, level).AttackRangeFinal;
        return strength * road.LengthWithin(slot.GetBuildPosition(), range * GameConstant.DistanceUnitScale);
    }

    private static float Damage(BuildingType kind, int level)
    {
        var stats = kind == BuildingType.Barrack
            ? EntityManager.Instance.GetEntityStats(EntityType.Soldier, nameof(SoldierType.BarrackGuard), level)
            : BuildingManager.Instance.GetBuildingStats(kind, level);
        float blow = stats.PhysicDamageBaseMin + stats.PhysicDamageBaseMax
            + stats.MagicDamageBaseMin + stats.MagicDamageBaseMax;
        return blow * stats.AttackRateFinal * Math.Max(1, stats.AttackTargetAmount);
    }
}
