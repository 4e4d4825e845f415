namespace Game;

/// <summary>Flames on the unit. The damage comes from a DPS effect of the same length that starts with it.</summary>
public sealed class EntityBattleEffect_Burn : EntityBattleEffect
{
    /// <summary>Per second.</summary>
    public float TrueDamage { get; private set; }

    public override async ValueTask Begin(Entity unit)
    {
        await unit.AddEffect(EntityBattleEffectData.DPS(Duration, TrueDamage));
        await unit.SetAnimEffect(EntityAnimEffectType.Burn, true);
    }

    public override ValueTask End(Entity unit, RunningEffects others) =>
        unit.SetAnimEffect(EntityAnimEffectType.Burn, others.Has(EntityBattleEffectType.Burn));

    protected override float ReadArguments(object?[] args)
    {
        TrueDamage = args.At<float>(1);
        return base.ReadArguments(args);
    }
}
