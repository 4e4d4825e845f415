namespace Game;

/// <summary>A tower's shot that is followed by its hero's passive and then by its spell on the same target.</summary>
public abstract class EntityBattleSpell_AttackWithFollowUp : EntityBattleSpell_AttackWithProjectile
{
    protected abstract EntityBattleSpell Passive { get; }

    protected abstract EntityBattleSpell Spell { get; }

    public override async ValueTask Cast(params object?[] args)
    {
        var (towerLife, targetLife) = (Entity.Lease, args.At<Entity>(0).Lease);
        await base.Cast(args);
        if (!towerLife.IsCurrent)
            return;

        if (Passive.IsAvailable())
            await Passive.Cast();
        if (Spell.IsAvailable() && targetLife.IsCurrent)
            Spell.Cast(args).Forget();
    }
}
