namespace Game;

/// <summary>Shows a tower's range on request and takes the tower off the field when it is sold or released.</summary>
public sealed class BuildingGeneralHandler : EntityGeneralHandler
{
    /// <summary>The range indicators.</summary>
    public required IReadOnlyList<SceneObject> BehaviorRange { get; init; }

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        switch (type)
        {
            case EntityAction.Setup:
                ShowRange(false);
                break;
            case EntityAction.SetRangeBehavior:
                ShowRange(args.At<bool>(0));
                break;
            case EntityAction.Release or EntityAction.Destroy when Entity.IsOut:
                EntityBehaviour.Active = false;
                GameEvent.PostBuildingDestroy(Entity);
                Entity.ReleaseToPool();
                break;
        }
    }

    private void ShowRange(bool shown)
    {
        foreach (var indicator in BehaviorRange)
            indicator.Active = shown;
    }
}
