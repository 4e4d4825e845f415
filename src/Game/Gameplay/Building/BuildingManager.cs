namespace Game;

/// <summary>Hands out the towers of a battle, lists those that stand, and prices every level.</summary>
public sealed class BuildingManager : Singleton<BuildingManager>
{
    private readonly LiveUnits buildings = new(GameEvent.BuildingDestroy);

    /// <summary>In the order in which they were built.</summary>
    public IReadOnlyList<Entity> Buildings => buildings.All;

    /// <summary>Has nothing to prepare: the list of towers begins with each battle.</summary>
    public void Initialize()
    {
    }

    public void Setup() => buildings.Open();

    public void Reset()
    {
        buildings.ReleaseAll();
        buildings.Close();
    }

    /// <summary>A new tower with its stats. The caller places it and sends Setup, Update and Active.</summary>
    public ValueTask<Entity> GetBuilding(BuildingType type, int level) =>
        buildings.Spawn(GetBuildingStats(type, level), Object);

    /// <summary>A new copy of a level's stats, with the player's permanent upgrades applied.</summary>
    public EntityStats GetBuildingStats(BuildingType type, int level)
    {
        var stats = EntityManager.Instance.GetEntityStats(EntityType.Building, type.ToString(), level);
        AddPermanentBonuses(stats, type, PlayerDataManager.Instance.GetBuildingLevel(type));
        return stats;
    }

    public int GetCost(BuildingType type, int level) => (int)MathF.Floor(GetBuildingStats(type, level).CostFinal);

    private static void AddPermanentBonuses(EntityStats stats, BuildingType type, int upgrades)
    {
        float From(int threshold, float bonus) => upgrades >= threshold ? bonus : 0;

        switch (type)
        {
            // The archer's fourth upgrade replaces the earlier bonuses; those of the other towers add up.
            case BuildingType.Archer:
                stats.PhysicDamageModifier += upgrades >= 4 ? 0.1f : From(1, 0.05f);
                stats.AttackRangeModifier += upgrades >= 4 ? 0.15f : From(2, 0.1f);
                break;
            case BuildingType.Barrack:
                stats.CostModifier -= From(1, 0.1f);
                break;
            case BuildingType.Cannon:
                stats.PhysicDamageModifier += From(1, 0.1f);
                stats.AttackAOEModifier += From(2, 0.1f);
                stats.AttackRangeModifier += From(3, 0.1f);
                break;
            case BuildingType.Mage:
                stats.AttackRangeModifier += From(1, 0.05f);
                stats.MagicDamageModifier += From(2, 0.15f);
                stats.AttackRangeModifier += From(3, 0.1f);
                break;
        }
    }
}
