namespace Game;

/// <summary>Hands out enemies and keeps the list of those on the field.</summary>
public sealed class MobManager : Singleton<MobManager>
{
    public const int MaxLevel = 4;

    private readonly List<Entity> mobs = [];
    private int id;

    /// <summary>In the order in which they were taken. A dying enemy is listed until its body has gone.</summary>
    public IReadOnlyList<Entity> Mobs => mobs;

    /// <summary>The start-up step. All of this manager's state belongs to a battle, so it has nothing to do.</summary>
    public void Initialize()
    {
    }

    public void Setup()
    {
        mobs.Clear();
        id = 0;
        GameObserver.Register(GameEvent.MobDestroy, OnMobDestroy);
    }

    public void Reset()
    {
        foreach (var mob in mobs.ToArray())
            mob.Set(EntityAction.Release).Forget();
        mobs.Clear();
        id = 0;
        GameObserver.Unregister(GameEvent.MobDestroy, OnMobDestroy);
    }

    /// <summary>An enemy with its stats, for the spawner to place and to start.</summary>
    public async ValueTask<Entity> GetMob(MobType type, int level)
    {
        var mob = await EntityManager.Instance.Spawn(GetMobStats(type, level), Object);
        mob.Object.Name = $"{type}{level}_{id++}";
        mobs.Add(mob);
        return mob;
    }

    public EntityStats GetMobStats(MobType type, int level)
    {
        var stats = EntityManager.Instance.GetEntityStats(EntityType.Mob, type.ToString(), level);
        stats.HealthModifier = MapManager.Instance.Stage.EnemyHealthScale;
        return stats;
    }

    private void OnMobDestroy(object?[] args) => mobs.Remove(args.At<Entity>(0));
}
