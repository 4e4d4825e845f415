namespace Game;

/// <summary>Stops an enemy while a defender is within its reach, and sends it on when none is.</summary>
public sealed class EntityBattleSpell_MobDuel : EntityBattleSpell
{
    public required EntityBattleSpell_NormalAttack NormalAttack { get; init; }

    protected override void OnEnabledFrame() => CheckDuel();

    private void CheckDuel()
    {
        var state = Entity.EntityState;
        if (state == EntityState.PhaseOut)
            return;

        var hasTarget = NormalAttack.InrangeEntity.Count > 0;
        if (hasTarget && state != EntityState.Duel)
            Entity.Set(EntityAction.Duel).Forget();
        // A stunned enemy whose opponent has gone must still sit out its stun.
        else if (!hasTarget && state != EntityState.Walk && !Entity.IsHeld())
            Entity.Set(EntityAction.Walk).Forget();
    }
}
