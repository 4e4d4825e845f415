/*
 * Shifts one stat by a delta at the start and by its negative at the end, whatever other effects
 * still run.
 */
namespace Game;

/// <summary>Adds to a stat, and takes exactly that off again.</summary>
public sealed class EntityBattleEffect_StatsModifier : EntityBattleEffect
{
    public EntityStatsKey StatsKey { get; private set; }

    public float Modifier { get; private set; }

    public override ValueTask Begin(Entity unit) => Shift(unit, Modifier);

    public override ValueTask End(Entity unit, RunningEffects others) => Shift(unit, -Modifier);

    protected override float ReadArguments(object?[] args)
    {
        StatsKey = args.At<EntityStatsKey>(0);
        Modifier = args.At<float>(2);
        // The key takes index 0, so the base method, which reads the duration there, is not
        // called.
        return args.At<float>(1);
    }

    private async ValueTask Shift(Entity unit, float delta)
    {
        await unit.ModifyStat(StatsKey, delta);
        await unit.Set(EntityAction.Update);
    }
}
