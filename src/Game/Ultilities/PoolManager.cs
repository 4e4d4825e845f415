namespace Game;

/// <summary>Holds one pool for each template. Every short-lived object of a battle comes from here.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private const float RebuildDelay = 0.5f;

    private readonly OrderedDictionary<Type, Dictionary<string, Pool<PoolObject>>> dictPool = [];

    public required IReadOnlyList<PoolTemplate> ListChildPrefab { get; init; }

    public void Initialize()
    {
        RetirePools();
        dictPool.Clear();
        foreach (var template in ListChildPrefab)
        {
            dictPool.TryAdd(template.Type, []);
            dictPool[template.Type][template.Name] = CreatePool(template);
        }
    }

    /// <summary>An active object at the parent's origin, or null when no template has this type and name.</summary>
    /// <param name="objectName">Left out: the name of the class.</param>
    public T? Get<T>(SceneObject? parent = null, string objectName = "") where T : PoolObject =>
        dictPool.TryGetValue(typeof(T), out var pools)
        && pools.TryGetValue(objectName.Length > 0 ? objectName : typeof(T).Name, out var pool)
            ? (T)TakeFrom(pool, parent)
            : null;

    /// <summary>The same for the first type that has a template of this name.</summary>
    public SceneObject? Get(SceneObject? parent, string objectName)
    {
        foreach (var (_, pools) in dictPool)
        {
            if (pools.TryGetValue(objectName, out var pool))
                return TakeFrom(pool, parent).Object;
        }

        return null;
    }

    /// <summary><see cref="Get{T}"/> for a template that must exist.</summary>
    public T Take<T>(SceneObject? parent = null, string objectName = "") where T : PoolObject =>
        Get<T>(parent, objectName)
        ?? throw new InvalidOperationException($"No pool holds a {typeof(T).Name} named \"{objectName}\".");

    /// <summary>Destroys the idle objects, and those that are out when they come back, and starts afresh.</summary>
    public async ValueTask ResetPool()
    {
        RetirePools();
        await Wait.Seconds(RebuildDelay);
        Initialize();
    }

    private void RetirePools()
    {
        foreach (var pool in dictPool.Values.SelectMany(pools => pools.Values))
        {
            pool.Clear();
            pool.MaxIdle = 0;
        }
    }

    private Pool<PoolObject> CreatePool(PoolTemplate template) => new(() => CreateInstance(template))
    {
        OnTake = OnGetObj,
        OnRelease = OnReleaseObj,
        OnDestroy = OnDestroyObj,
    };

    private static void OnGetObj(PoolObject item) => item.Object.Active = true;

    private void OnReleaseObj(PoolObject item)
    {
        item.Object.Active = false;
        item.Object.SetParent(Object);
    }

    private static void OnDestroyObj(PoolObject item) => item.Object.Destroy();

    private static PoolObject CreateInstance(PoolTemplate template)
    {
        var root = new SceneObject(template.Name);
        var item = template.Build(root);
        Scene.Add(root);
        return item;
    }

    private static PoolObject TakeFrom(Pool<PoolObject> pool, SceneObject? parent)
    {
        var item = pool.Take();
        item.SetPool(pool);
        if (parent is not null)
        {
            item.Object.SetParent(parent, keepWorldPosition: false);
            item.Object.LocalPosition = Vector2.Zero;
            item.Object.LocalRotation = 0;
        }

        return item;
    }
}
