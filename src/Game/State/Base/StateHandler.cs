namespace Game;

/// <summary>One concern of a state. It listens to its events from the state's begin to its exit.</summary>
public abstract class StateHandler : Component
{
    protected BaseState? State { get; private set; }

    protected virtual (string Name, Action<object?[]> Callback)[] Events => [];

    public virtual void Initialize(BaseState state) => State = state;

    public virtual async ValueTask OnBeginState(object?[] param)
    {
        foreach (var (name, callback) in Events)
            GameObserver.Register(name, callback);
        await Wait.Frame();
    }

    public virtual async ValueTask OnExitState()
    {
        foreach (var (name, callback) in Events)
            GameObserver.Unregister(name, callback);
        await Wait.Frame();
    }
}
