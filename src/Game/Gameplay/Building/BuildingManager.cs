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
        TechTable.Owned(type).AddTowerBonuses(stats);
        return stats;
    }

    public int GetCost(BuildingType type, int level) => (int)MathF.Floor(GetBuildingStats(type, level).CostFinal);
}
