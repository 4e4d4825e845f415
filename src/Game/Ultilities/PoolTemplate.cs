namespace Game;

/// <summary>The recipe of one pool: its name, the class of its objects, and how one is put together.</summary>
public sealed record PoolTemplate(Type Type, string Name, Func<SceneObject, PoolObject> Build)
{
    /// <param name="build">Fills an empty root object and answers the pooled component that it put there.</param>
    public static PoolTemplate Of<T>(string name, Func<SceneObject, T> build) where T : PoolObject =>
        new(typeof(T), name, build);

    /// <summary>Named after its class, which <see cref="PoolManager.Get{T}"/> finds without a name.</summary>
    public static PoolTemplate Of<T>(Func<SceneObject, T> build) where T : PoolObject => Of(typeof(T).Name, build);
}
