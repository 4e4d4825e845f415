namespace Game;

/// <summary>Takes half off the unit's attack rate and speed. Two at once bring it to a standstill.</summary>
public sealed class EntityBattleEffect_Slow : EntityBattleEffect
{
    /// <summary>Of the attack rate and of the speed.</summary>
    public const float Share = 0.5f;

    public override async ValueTask Begin(Entity unit)
    {
        await Shift(unit, -Share);
        await unit.Set(EntityAction.Slow);
    }

    public override async ValueTask End(Entity unit, RunningEffects others)
    {
        await Shift(unit, Share);
        if (!others.HoldUnit)
            await unit.Set(EntityAction.Walk);
    }

    private static async ValueTask Shift(Entity unit, float delta)
    {
        await unit.ModifyStat(EntityStatsKey.AttackRateModifier, delta);
        await unit.ModifyStat(EntityStatsKey.MoveSpeedModifier, delta);
        await unit.Set(EntityAction.Update);
    }
}
