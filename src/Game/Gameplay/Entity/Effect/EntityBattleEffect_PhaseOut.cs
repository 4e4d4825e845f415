namespace Game;

/// <summary>Takes the unit out of the battle for a while.</summary>
public sealed class EntityBattleEffect_PhaseOut : EntityBattleEffect
{
    public override ValueTask Begin(Entity unit) => unit.Set(EntityAction.PhaseOut);

    public override async ValueTask End(Entity unit, RunningEffects others)
    {
        await unit.Set(EntityAction.Active);
        await unit.Set(EntityAction.Walk);
        if (others.Has(EntityBattleEffectType.Stun))
            await unit.Set(EntityAction.Stun);
    }
}
