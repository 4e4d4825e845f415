namespace Game;

/// <summary>Has a standing hero fight whatever comes within its reach. A walking hero walks on.</summary>
public sealed class EntityBattleSpell_HeroDuel : EntityBattleSpell
{
    public required EntityBattleSpell_NormalAttack NormalAttack { get; init; }

    protected override void OnEnabledFrame() => CheckDuel();

    private void CheckDuel()
    {
        var state = Entity.EntityState;
        var hasTarget = NormalAttack.InrangeEntity.Count > 0;
        if (state != EntityState.Walk && state != (hasTarget ? EntityState.Duel : EntityState.Idle))
            Entity.Set(hasTarget ? EntityAction.Duel : EntityAction.Idle).Forget();
    }
}
