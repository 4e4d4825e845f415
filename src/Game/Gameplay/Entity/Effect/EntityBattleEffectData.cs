namespace Game;

/// <summary>Describes a status effect. Durations are scaled seconds, or <see cref="Endless"/>.</summary>
/// <param name="EffectName">The key by which effects stack, are looked up and are removed.</param>
/// <param name="EffectType">The kind, which decides what <paramref name="Args"/> holds.</param>
/// <param name="IsStackable">Whether it may run beside another effect of its name; if not, it is dropped.</param>
/// <param name="Args">Read by position; the factories below show each kind's list.</param>
public sealed record EntityBattleEffectData(
    string EffectName, EntityBattleEffectType EffectType, bool IsStackable, object?[] Args)
{
    public const float Endless = -1;

    /// <summary>Adds to a stat for a while. Named after the stat, and never stacks.</summary>
    public static EntityBattleEffectData StatsModifier(EntityStatsKey key, float duration, float modifier) =>
        new(key.ToString(), EntityBattleEffectType.StatsModifier, false, [key, duration, modifier]);

    /// <summary>Sets a stat for a while, and to <paramref name="origin"/> afterwards. Named after the stat.</summary>
    public static EntityBattleEffectData StatsChange(
        EntityStatsKey key, float duration, float amount, float origin, bool isStackable) =>
        new(key.ToString(), EntityBattleEffectType.StatsChange, isStackable, [key, duration, amount, origin]);

    public static EntityBattleEffectData DPS(float duration, float damagePerSecond) =>
        Of(EntityBattleEffectType.DPS, isStackable: true, duration, damagePerSecond);

    public static EntityBattleEffectData Burn(float duration, float damagePerSecond) =>
        Of(EntityBattleEffectType.Burn, isStackable: true, duration, damagePerSecond);

    public static EntityBattleEffectData PhaseOut(float duration) =>
        Of(EntityBattleEffectType.PhaseOut, isStackable: false, duration);

    public static EntityBattleEffectData Stun(float duration) =>
        Of(EntityBattleEffectType.Stun, isStackable: false, duration);

    public static EntityBattleEffectData Slow(float duration) =>
        Of(EntityBattleEffectType.Slow, isStackable: true, duration);

    /// <summary>Carried by a hit: heals its sender by this fraction of the damage dealt.</summary>
    public static EntityBattleEffectData LifeSteal(float fraction) =>
        Of(EntityBattleEffectType.LifeSteal, isStackable: true, fraction);

    private static EntityBattleEffectData Of(EntityBattleEffectType type, bool isStackable, params object?[] args) =>
        new(type.ToString(), type, isStackable, args);
}
