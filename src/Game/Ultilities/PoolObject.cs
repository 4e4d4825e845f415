namespace Game;

/// <summary>An object that is taken from a pool for one life and then handed back.</summary>
public abstract class PoolObject : Component
{
    private Pool<PoolObject>? pool;

    /// <summary>Changes at every take and every release.</summary>
    public int Life { get; private set; }

    /// <summary>Taken and not yet released.</summary>
    public bool IsOut { get; private set; }

    /// <summary>Take one before a wait and test it after: the object may have gone, or been taken again.</summary>
    public Lease Lease => new(this, Life);

    public void SetPool(Pool<PoolObject> pool)
    {
        this.pool = pool;
        IsOut = true;
        Life++;
    }

    /// <exception cref="InvalidOperationException">The object is not out.</exception>
    public void ReleaseToPool()
    {
        if (pool is null || !IsOut)
            throw new InvalidOperationException($"{this} is not out of a pool.");

        IsOut = false;
        Life++;
        pool.Release(this);
    }
}
