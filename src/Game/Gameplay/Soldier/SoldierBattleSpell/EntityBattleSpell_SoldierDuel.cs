/*
 * Steers a soldier by its duel target, checked in each enabled frame. SoldierSquad supplies the
 * guard circle and later an enemy; CheckDuel compares both with the soldier's state and sends a
 * command only where the state does not fit yet.
 */
namespace Game;

/// <summary>Has a soldier chase and fight the enemy handed to it for as long as that is in the guard circle.</summary>
public sealed class EntityBattleSpell_SoldierDuel : EntityBattleSpell
{
    public const string Name = "SoldierDuel";

    private EntityBattleSpell_GuardRange? guardRange;
    private Entity? chased;

    public required EntityBattleSpell_NormalAttack NormalAttack { get; init; }

    public Entity? TargetEntity { get; private set; }

    public override void Initialize(Entity entity)
    {
        base.Initialize(entity);
        (guardRange, TargetEntity, chased) = (null, null, null);
    }

    public void SetGuardRange(EntityBattleSpell_GuardRange range) => guardRange = range;

    /// <summary>Also makes the enemy the first target of the soldier's attack.</summary>
    public void SetDuelTarget(Entity enemy)
    {
        TargetEntity = enemy;
        NormalAttack.SetPriority(enemy);
    }

    protected override void OnEnabledFrame() => CheckDuel();

    private void CheckDuel()
    {
        // Without a guard circle the comparison is also true, so a target needs SetGuardRange
        // first or it is dropped here.
        if (TargetEntity is not null && guardRange?.InrangeEntity.Contains(TargetEntity) != true)
            TargetEntity = null;

        var state = Entity.EntityState;
        if (TargetEntity is not { } enemy)
        {
            if (state is not (EntityState.Idle or EntityState.ReturnAnchor))
                Entity.Set(EntityAction.ReturnAnchor).Forget();
        }
        else if (NormalAttack.InrangeEntity.Contains(enemy))
        {
            if (state != EntityState.Duel)
                Entity.Set(EntityAction.Duel).Forget();
        }
        else if (state != EntityState.Walk || chased != enemy)
        {
            // Kept because the Walk state does not tell who is followed: a new target during a
            // walk needs a new command.
            chased = enemy;
            Entity.Set(EntityAction.Walk, enemy.Object).Forget();
        }
    }
}
