/*
 * Turns an enemy's actions into movement and gold. React stores the move target and passes walking
 * or halting to Advance, whose flag decides whether NavTarget offers a point to steer to. Destroy
 * halts the enemy and starts the bounty without waiting for it; LeavePlay gives the target back to
 * its pool.
 */
namespace Game;

/// <summary>Has an enemy chase its point along the path, and pays its bounty when it dies.</summary>
public sealed class MobGeneralHandler : FighterGeneralHandler
{
    private const float BountyDelay = 0.5f;

    private MobMoveTarget? mobMoveTarget;
    private bool isAdvancing;

    protected override Vector2? NavTarget => isAdvancing ? mobMoveTarget?.Position : null;

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        switch (type)
        {
            case EntityAction.SetMoveTarget:
                mobMoveTarget = args.At<MobMoveTarget>(0);
                mobMoveTarget.SetMaxSpeed(NavAgent.Speed);
                break;
            case EntityAction.Walk or EntityAction.Duel or EntityAction.Stun or EntityAction.PhaseOut:
                Advance(type == EntityAction.Walk);
                break;
            case EntityAction.Destroy:
                Advance(false);
                GetBounty().Forget();
                break;
        }
    }

    protected override void LeavePlay()
    {
        Advance(false);
        mobMoveTarget?.ReleaseToPool();
        // Forgotten once released, so that a later Advance can't move a target that is back in the
        // pool.
        mobMoveTarget = null;
        GameEvent.PostMobDestroy(Entity);
        base.LeavePlay();
    }

    private void Advance(bool advancing)
    {
        isAdvancing = advancing;
        mobMoveTarget?.SetMoving(advancing);
    }

    private async ValueTask GetBounty()
    {
        // Stat and place are read before the wait, while they are still this enemy's. Halves round
        // to even: 12.5 pays 12, 13.5 pays 14.
        var gold = (int)MathF.Round(await Entity.Stat(EntityStatsKey.GoldBounty), MidpointRounding.ToEven);
        var place = Position;
        await Wait.Seconds(BountyDelay);
        PlayerInGame.Instance.ModifyGold(gold);
        HUD.Instance.SpawnFloatingNumber(gold, place, HUD_FloatingTextColor.Coin);
    }
}
