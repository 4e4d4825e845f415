namespace Game;

/// <summary>A change of state that needs no force.</summary>
public sealed record Transition(BaseState FromState, BaseState ToState);
