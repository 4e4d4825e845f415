namespace Game;

/// <summary>A kind of status effect. The member name is the name of its pool.</summary>
public enum EntityBattleEffectType
{
    None,
    StatsModifier,
    StatsChange,
    DPS,
    PhaseOut,
    Stun,
    Slow,
    Burn,

    /// <summary>Never runs as an effect: the unit that takes the hit heals the sender at once.</summary>
    LifeSteal,
}
