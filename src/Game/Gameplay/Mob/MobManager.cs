namespace Game;

/// <summary>Hands out enemies and keeps the list of those on the field.</summary>
public sealed class MobManager : Singleton<MobManager>
{
    public const int MaxLevel = 4;

    private readonly LiveUnits mobs = new(GameEvent.MobDestroy);

    /// <summary>In the order in which they were taken. A dying enemy is listed until its body has gone.</summary>
    public IReadOnlyList<Entity> Mobs => mobs.All;

    /// <summary>The start-up step. All of this manager's state belongs to a battle, so it has nothing to do.</summary>
    public void Initialize()
    {
    }

    public void Setup() => mobs.Open();

    public void Reset()
    {
        mobs.ReleaseAll();
        mobs.Close();
    }

    /// <summary>An enemy with its stats, for the spawner to place and to start.</summary>
    public ValueTask<Entity> GetMob(MobType type, int level) =>
        mobs.Spawn(GetMobStats(type, level), Object);

    public EntityStats GetMobStats(MobType type, int level)
    {
        var stats = EntityManager.Instance.GetEntityStats(EntityType.Mob, type.ToString(), level);
        stats.HealthModifier = MapManager.Instance.Stage.EnemyHealthScale;
        return stats;
    }
}
