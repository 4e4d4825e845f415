namespace Game;

/// <summary>Walks a soldier to the enemy that it is sent after, and back to its anchor.</summary>
public sealed class SoldierGeneralHandler : FighterGeneralHandler
{
    private SceneObject? anchor;
    private SceneObject? quarry;

    protected override Vector2? NavTarget => Entity.EntityState switch
    {
        EntityState.Walk => quarry?.Position,
        EntityState.ReturnAnchor => Post,
        _ => null,
    };

    // An anchor beside the road could never be reached, so the nearest ground stands in for it.
    private Vector2? Post => anchor is null ? null : SoldierSquad.GroundAt(anchor);

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        if (type == EntityAction.SetAnchor)
            anchor = args.At<SceneObject>(0);
        else if (type == EntityAction.Walk)
            quarry = args.At<SceneObject>(0);
    }

    protected override void OnStep() => CheckReachAnchor();

    protected override void LeavePlay()
    {
        (anchor, quarry) = (null, null);
        GameEvent.PostSoldierDestroy(Entity);
        base.LeavePlay();
    }

    // Also in a chase across the anchor, from which the duel rule sends the soldier on in the next frame.
    private void CheckReachAnchor()
    {
        if (Post is { } post && HasReached(post))
            Entity.Set(EntityAction.Idle).Forget();
    }
}
