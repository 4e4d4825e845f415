namespace Game;

/// <summary>A top-level state of the game, with the changes that are allowed out of it.</summary>
public abstract class BaseState : Component
{
    private readonly List<Transition> transitions = [];

    public virtual void Initialize() => Object.Active = true;

    public abstract ValueTask OnBeginState(object?[] param);

    public abstract ValueTask OnExitState();

    public bool IsHaveTransition(BaseState targetState) => transitions.Exists(t => t.ToState == targetState);

    public void CreateTransition(BaseState targetState) => transitions.Add(new Transition(this, targetState));

    public override string ToString() => GetType().Name;
}
