namespace Game;

/// <param name="Countdown">The skill's cooldown in seconds.</param>
/// <param name="Damage">True damage to each enemy, once a second.</param>
/// <param name="Range">The radius in stats units.</param>
/// <param name="Duration">Seconds.</param>
public sealed record EntityBattleSpell_IstariSpellConfig(float Countdown, float Damage, float Range, float Duration);
