namespace Game;

/// <summary>Takes units from the pools and hands out private copies of their stats.</summary>
public sealed class EntityManager : Singleton<EntityManager>
{
    private readonly Dictionary<(EntityType Type, string Name, int Level), EntityStatsDefinition> entityStats = [];

    public void Initialize()
    {
        foreach (var stats in GameContent.Current.Stats)
            entityStats.TryAdd((stats.Type, stats.Name, stats.Level), stats);
    }

    /// <summary>A unit by the member name of its kind, not yet initialised.</summary>
    public Entity GetEntity(string name) => PoolManager.Instance.Take<Entity>(Object, name);

    /// <summary>A new copy, which belongs to the caller.</summary>
    public EntityStats GetEntityStats(EntityType type, string name, int level) =>
        entityStats.TryGetValue((type, name, level), out var stats)
            ? stats.NewStats()
            : throw new ArgumentException($"There are no stats for the {type} {name} at level {level}.");

    /// <summary>Takes the unit that these stats are for, initialises it and gives it the stats.</summary>
    public async ValueTask<Entity> Spawn(EntityStats stats, SceneObject parent)
    {
        var unit = GetEntity(stats.Name);
        unit.Initialize();
        await unit.Set(EntityAction.SetStats, stats);
        unit.Object.SetParent(parent);
        return unit;
    }
}
