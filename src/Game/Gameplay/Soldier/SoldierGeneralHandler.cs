namespace Game;

/// <summary>Walks a soldier to the enemy that it is sent after, and back to its anchor.</summary>
public sealed class SoldierGeneralHandler : FighterGeneralHandler
{
    private SceneObject? anchor;
    private SceneObject? quarry;

    // An anchor beside the road could never be reached, so the nearest ground stands in for it.
    protected override Vector2? NavTarget => Entity.EntityState switch
    {
        EntityState.Walk => quarry?.Position,
        EntityState.ReturnAnchor when anchor is not null => SoldierSquad.GroundAt(anchor),
        _ => null,
    };

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        if (type == EntityAction.SetAnchor)
            anchor = args.At<SceneObject>(0);
        else if (type == EntityAction.Walk)
            quarry = args.At<SceneObject>(0);
    }

    protected override void OnStep(float distance)
    {
        if (Entity.EntityState == EntityState.ReturnAnchor && distance < ArrivalDistance)
            Entity.Set(EntityAction.Idle).Forget();
    }

    protected override void LeavePlay()
    {
        (anchor, quarry) = (null, null);
        GameObserver.PostEvent(GameEvent.SoldierDestroy, Entity);
        base.LeavePlay();
    }
}
