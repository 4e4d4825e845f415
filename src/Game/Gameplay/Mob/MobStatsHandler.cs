namespace Game;

/// <summary>An enemy's health. A kind with a voice calls as it appears, and again when first down to half.</summary>
public sealed class MobStatsHandler : FighterStatsHandler
{
    /// <summary>No gate or cave reaches further from its spawn point. In world units.</summary>
    private const float DoorwayDepth = 1;

    private bool isTriggerSound;

    /// <summary>Null once the enemy is out in the open.</summary>
    private Vector2? entrance;

    public required MobKind Kind { get; init; }

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        if (type != EntityAction.Setup)
            return;

        entrance = Position;
        IsResting = false;
        isTriggerSound = false;
        PlayAwakeSound();
    }

    // Bars lie above everything, but a gate that hides an enemy must hide its bar too. Out in the open there is
    // nothing left to do until the next life, and a crowd's idle calls would each be a trip through memory.
    protected override void OnAfterMovement()
    {
        if (entrance is not { } start)
        {
            IsResting = true;
            return;
        }

        var isOut = Vector2.Distance(Position, start) > DoorwayDepth;
        SortHealthBar(isOut ? DrawOrder.HealthBar : DrawOrder.Upon(Position));
        if (isOut)
            entrance = null;
        IsResting = isOut;
    }

    protected override HUD_HealthBar TakeHealthBar() => HUD.Instance.GetHealthBarEnemy();

    protected override void ShowHealth()
    {
        base.ShowHealth();
        if (isTriggerSound || CurrentHealth > OwnStats.HealthFinal / 2)
            return;

        isTriggerSound = true;
        PlayAwakeSound();
    }

    private void PlayAwakeSound() => SoundManager.Instance.PlaySound(Kind.AwakeSound);
}
