/*
 * Overwrites one stat when the effect begins, then has the unit read its stats again; the origin
 * is a value passed in, not one read from the unit.
 */
namespace Game;

/// <summary>Sets a stat outright. The last effect of its name to end writes the origin back.</summary>
public sealed class EntityBattleEffect_StatsChange : EntityBattleEffect
{
    public EntityStatsKey StatsKey { get; private set; }

    public float Amount { get; private set; }

    public float Origin { get; private set; }

    public override ValueTask Begin(Entity unit) => Write(unit, Amount);

    /// <summary>
    /// RunningEffects takes this effect off its list before calling End, so Has finds only the
    /// others.
    /// </summary>
    public override ValueTask End(Entity unit, RunningEffects others) =>
        others.Has(Data.EffectName) ? default : Write(unit, Origin);

    protected override float ReadArguments(object?[] args)
    {
        StatsKey = args.At<EntityStatsKey>(0);
        Amount = args.At<float>(2);
        Origin = args.At<float>(3);
        return args.At<float>(1);
    }

    private async ValueTask Write(Entity unit, float value)
    {
        await unit.SetStat(StatsKey, value);
        await unit.Set(EntityAction.Update);
    }
}
