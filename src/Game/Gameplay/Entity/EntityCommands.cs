namespace Game;

/// <summary>The commands of <see cref="Entity.Set"/> that take arguments, typed.</summary>
public static class EntityCommands
{
    /// <summary>Sends commands without arguments, each awaited before the next.</summary>
    public static async ValueTask SetInTurn(this Entity unit, params EntityAction[] commands)
    {
        foreach (var command in commands)
            await unit.Set(command);
    }

    /// <summary>SetOneStats, which only the stats handler serves. Allocates nothing.</summary>
    public static ValueTask SetStat(this Entity unit, EntityStatsKey key, float value)
    {
        if (unit.StatsHandler is not { Stats: not null } handler)
            return unit.Set(EntityAction.SetOneStats, key, value);

        handler.SetStats(key, value);
        return default;
    }

    /// <summary>ModifyOneStats, which only the stats handler serves. Allocates nothing.</summary>
    public static ValueTask ModifyStat(this Entity unit, EntityStatsKey key, float delta)
    {
        if (unit.StatsHandler is not { Stats: not null } handler)
            return unit.Set(EntityAction.ModifyOneStats, key, delta);

        handler.ModifyStats(key, delta);
        return default;
    }

    public static ValueTask ReceiveDamage(this Entity unit, BattleSendDamageData packet) =>
        unit.Set(EntityAction.ReceiveDamage, packet);

    public static ValueTask AddEffect(this Entity unit, EntityBattleEffectData effect) =>
        unit.Set(EntityAction.AddEffect, effect);

    public static ValueTask RemoveEffect(this Entity unit, EntityBattleEffectData effect) =>
        unit.Set(EntityAction.RemoveEffect, effect);

    public static ValueTask PlayAnim(this Entity unit, EntityAnimType type, EntityAnimSide side) =>
        unit.Set(EntityAction.PlayAnim, type, side);

    public static ValueTask SetAnimEffect(this Entity unit, EntityAnimEffectType overlay, bool shown) =>
        unit.Set(EntityAction.SetAnimEffect, overlay, shown);
}
