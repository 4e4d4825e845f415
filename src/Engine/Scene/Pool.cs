namespace Engine;

/// <summary>Keeps released objects for reuse, last in, first out, and makes new ones only when none is idle.</summary>
public sealed class Pool<T>(Func<T> create) where T : class
{
    private readonly Stack<T> idle = new(1);
    private readonly HashSet<T> idleSet = new(ReferenceEqualityComparer.Instance);

    public Action<T>? OnTake { get; init; }
    public Action<T>? OnRelease { get; init; }
    public Action<T>? OnDestroy { get; init; }

    /// <summary>An object released beyond this many idle ones is destroyed.</summary>
    public int MaxIdle { get; set; } = 10_000;

    public T Take()
    {
        if (idle.TryPop(out var item))
            idleSet.Remove(item);
        item ??= create();
        OnTake?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        if (!idleSet.Add(item))
            throw new InvalidOperationException($"{item} is already idle in its pool.");
        OnRelease?.Invoke(item);
        if (idle.Count < MaxIdle)
        {
            idle.Push(item);
            return;
        }

        idleSet.Remove(item);
        OnDestroy?.Invoke(item);
    }

    /// <summary>Destroys the idle objects.</summary>
    public void Clear()
    {
        idleSet.Clear();
        while (idle.TryPop(out var item))
            OnDestroy?.Invoke(item);
    }
}
