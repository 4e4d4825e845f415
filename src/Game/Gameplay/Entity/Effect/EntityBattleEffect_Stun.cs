namespace Game;

/// <summary>Stops the unit where it stands.</summary>
public sealed class EntityBattleEffect_Stun : EntityBattleEffect
{
    public override async ValueTask Begin(Entity unit)
    {
        await unit.Set(EntityAction.Stun);
        await unit.SetAnimEffect(EntityAnimEffectType.Stun, true);
    }

    public override async ValueTask End(Entity unit, RunningEffects others)
    {
        if (!others.HoldUnit)
        {
            // The stun switched the unit's turning and draw order off, and walking alone leaves them so.
            await unit.Set(EntityAction.Normal);
            await unit.Set(EntityAction.Walk);
        }

        await unit.SetAnimEffect(EntityAnimEffectType.Stun, false);
    }
}
