namespace Game;

/// <summary>Hands out soldiers and keeps the list of those on the field. Their owners release them.</summary>
public sealed class SoldierManager : Singleton<SoldierManager>
{
    private const float ResetDelay = 0.2f;

    private readonly LiveUnits soldiers = new(GameEvent.SoldierDestroy);

    public IReadOnlyList<Entity> Soldiers => soldiers.All;

    /// <summary>The start-up step. All of this manager's state belongs to a battle, so it has nothing to do.</summary>
    public void Initialize()
    {
    }

    public void Setup() => soldiers.Open();

    public async ValueTask ResetAsync()
    {
        await Wait.Seconds(ResetDelay);
        soldiers.Close();
    }

    /// <summary>A soldier with its stats, for its owner to place and to start.</summary>
    public ValueTask<Entity> GetSoldier(SoldierType type, int level) =>
        soldiers.Spawn(GetSoldierStats(type, level), Object);

    public EntityStats GetSoldierStats(SoldierType type, int level)
    {
        var stats = EntityManager.Instance.GetEntityStats(EntityType.Soldier, type.ToString(), level);
        stats.HealthModifier = MapManager.Instance.Stage.AlliesHealthScale;
        TechTable.Owned(BuildingType.Barrack).AddSoldierBonuses(stats);
        return stats;
    }
}
