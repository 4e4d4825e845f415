namespace Game;

/// <summary>What enemies, soldiers and heroes share in getting about and in falling.</summary>
public abstract class FighterGeneralHandler : EntityGeneralHandler
{
    /// <summary>A fighter nearer than this to its goal has arrived. In world units.</summary>
    private const float ArrivalDistance = 0.1f;

    /// <summary>Below the arrival distance, so that a fighter is set going for every goal it has not reached.</summary>
    private const float NavMinDistance = 0.05f;

    private const float DeathSeconds = 0.4f;
    private const float StandstillSpeed = 1e-5f;

    private Vector2 navDirection;

    public required NavAgent NavAgent { get; init; }

    public required SoundName SoundDeath { get; init; }

    public override Vector2? MoveDirection => navDirection;

    /// <summary>Where the fighter is heading, or null while it stands.</summary>
    protected abstract Vector2? NavTarget { get; }

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        switch (type)
        {
            case EntityAction.Init:
                NavAgent.Enabled = true;
                NavAgent.ClearPath();
                break;
            case EntityAction.Setup or EntityAction.Update:
                var speed = await Entity.Stat(EntityStatsKey.MoveSpeedFinal);
                NavAgent.Speed = MathF.Max(0, speed) * GameConstant.DistanceUnitScale;
                break;
            case EntityAction.Destroy:
                Dying().Forget();
                break;
            case EntityAction.Release when Entity.IsOut:
                LeavePlay();
                break;
        }
    }

    protected sealed override void OnFrame()
    {
        if (NavTarget is not { } target)
        {
            NavAgent.IsStopped = true;
            return;
        }

        CheckNavAgent(target);
        OnStep();
    }

    /// <summary>Runs in every frame of walking.</summary>
    protected virtual void OnStep()
    {
    }

    protected bool HasReached(Vector2 goal) => Vector2.Distance(Position, goal) < ArrivalDistance;

    /// <summary>Runs once the death clip has played and the body has vanished.</summary>
    protected virtual void OnFallen() => LeavePlay();

    /// <summary>Gives back what the fighter holds, and the fighter itself. Runs once in each life.</summary>
    protected virtual void LeavePlay() => Entity.ReleaseToPool();

    private void CheckNavAgent(Vector2 target)
    {
        var speed = NavAgent.Velocity.Length();
        navDirection = speed > StandstillSpeed ? NavAgent.Velocity / speed : Vector2.Zero;
        if (Vector2.Distance(Position, target) <= NavMinDistance)
            return;

        NavAgent.IsStopped = false;
        NavAgent.SetDestination(target);
    }

    private async ValueTask Dying()
    {
        var life = Entity.Lease;
        SoundManager.Instance.PlaySound(SoundDeath);
        await Wait.Seconds(DeathSeconds);
        if (!life.IsCurrent)
            return;

        EntityBehaviour.Active = false;
        OnFallen();
    }
}
