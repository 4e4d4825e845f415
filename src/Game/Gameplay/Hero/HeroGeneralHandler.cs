namespace Game;

/// <summary>Walks the hero to where the player sends it, and stands it up again where it fell.</summary>
public sealed class HeroGeneralHandler : FighterGeneralHandler
{
    private const float ReanchorInterval = 0.2f;

    private Vector2 destination;
    private float countdownReanchor;

    /// <summary>The markers of the hero's ranges, shown while it waits for an order.</summary>
    public required IReadOnlyList<SceneObject> BehaviorRange { get; init; }

    /// <summary>Barahir's skill, whose guards follow him; null for the other heroes.</summary>
    public EntityBattleSpell_BarahirSpell? BarahirSpell { get; init; }

    public required EffectVisual Fall { get; init; }

    /// <summary>Marks the place while the hero lies dead.</summary>
    public required EffectVisual Grave { get; init; }

    public required EffectVisual Revival { get; init; }

    protected override Vector2? NavTarget => Entity.EntityState == EntityState.Walk ? destination : null;

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        switch (type)
        {
            case EntityAction.Setup:
                ShowRanges(false);
                break;
            case EntityAction.SetRangeBehavior:
                ShowRanges(args.At<bool>(0));
                break;
            case EntityAction.Walk:
                destination = args.At<Vector2>(0);
                destination = NavSurface.Current?.Nearest(destination) ?? destination;
                break;
            case EntityAction.Revive:
                Grave.Show(false);
                Revival.PlayOnce();
                await Entity.SetInTurn(EntityAction.Setup, EntityAction.Active, EntityAction.Idle);
                break;
        }
    }

    protected override void OnStep()
    {
        if (HasReached(destination))
            Entity.Set(EntityAction.Idle).Forget();
        else if (Countdown.Tick(ref countdownReanchor, ReanchorInterval))
            BarahirSpell?.Reanchor();
    }

    protected override void OnFallen()
    {
        Fall.PlayOnce();
        Grave.Show(true);
        Respawn().Forget();
    }

    private async ValueTask Respawn()
    {
        var life = Entity.Lease;
        await Wait.Seconds(await Entity.Stat(EntityStatsKey.RespawnTime));
        if (life.IsCurrent)
            await Entity.Set(EntityAction.Revive);
    }

    private void ShowRanges(bool shown)
    {
        foreach (var marker in BehaviorRange)
            marker.Active = shown;
    }
}
