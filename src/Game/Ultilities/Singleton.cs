namespace Game;

/// <summary>A manager that exists once in the scene and is reached from anywhere.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    /// <summary>
    /// The first one on an active object; nothing creates a missing one. The scene template holds every manager, so
    /// the game never sees the null that a scene without it gives.
    /// </summary>
    public static T Instance
    {
        get
        {
            var cache = World.Current.State<Cache>();
            if (cache.Instance is not { IsDestroyed: false })
                cache.Instance = Scene.Find<T>();
            return cache.Instance!;
        }
    }

    private sealed class Cache
    {
        public T? Instance { get; set; }
    }
}
