namespace Game;

/// <summary>
/// The event bus. A post calls its listeners at once: higher priorities first, then in registration order.
/// </summary>
public static class GameObserver
{
    // A list is replaced, never changed, so a post under way is unaffected by what its listeners register.
    private static Dictionary<string, Listener[]> Listeners => World.Current.State<Table>().Listeners;

    public static void Register(string eventID, Action<object?[]> callback, int priority = 0)
    {
        var listeners = Listeners.GetValueOrDefault(eventID, []);
        Listeners[eventID] = [.. listeners.Append(new Listener(callback, priority)).OrderByDescending(l => l.Priority)];
    }

    /// <summary>Removes the latest registration of the callback at each priority.</summary>
    public static void Unregister(string eventID, Action<object?[]> callback)
    {
        if (!Listeners.TryGetValue(eventID, out var listeners))
            return;

        var kept = listeners.ToList();
        foreach (var listener in listeners.Where(l => l.Callback == callback).Distinct())
            kept.RemoveAt(kept.LastIndexOf(listener));
        Listeners[eventID] = [.. kept];
    }

    public static void PostEvent(string eventID, params object?[] args)
    {
        if (!Listeners.TryGetValue(eventID, out var listeners))
            return;

        foreach (var listener in listeners)
            listener.Callback(args);
    }

    private readonly record struct Listener(Action<object?[]> Callback, int Priority);

    private sealed class Table
    {
        public Dictionary<string, Listener[]> Listeners { get; } = [];
    }
}
