namespace Game;

/// <summary>The state after play. Nothing asks for it: a quit only shows the stage select again.</summary>
public sealed class StateEnd : BaseState
{
    public override async ValueTask OnBeginState(object?[] param) => await Wait.Frame();

    public override async ValueTask OnExitState() => await Wait.Frame();
}
