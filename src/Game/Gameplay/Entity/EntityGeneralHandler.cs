namespace Game;

/// <summary>Keeps a unit's state. It refuses no transition: a sender that must keep a state checks first.</summary>
public class EntityGeneralHandler : EntityHandler
{
    /// <summary>The child that holds what is seen of the unit.</summary>
    public required SceneObject EntityBehaviour { get; init; }

    /// <summary>The answer to GetMoveDirection; null for a kind that never moves.</summary>
    public virtual Vector2? MoveDirection => null;

    protected override ValueTask React(EntityAction type, object?[] args)
    {
        if (type is EntityAction.Active or EntityAction.PhaseOut)
            EntityBehaviour.Active = type == EntityAction.Active;

        Entity.SetState(type switch
        {
            EntityAction.Active or EntityAction.Idle => EntityState.Idle,
            EntityAction.PhaseOut => EntityState.PhaseOut,
            EntityAction.Destroy => EntityState.Death,
            EntityAction.Walk => EntityState.Walk,
            EntityAction.Duel => EntityState.Duel,
            EntityAction.ReturnAnchor => EntityState.ReturnAnchor,
            _ => Entity.EntityState,
        });
        return default;
    }

    protected override ValueTask<object?> Answer(EntityFunction type, object?[] args) =>
        new(type == EntityFunction.GetMoveDirection ? MoveDirection : null);
}
