namespace Game;

/// <param name="Countdown">The skill's cooldown in seconds.</param>
/// <param name="Damage">True damage to each enemy.</param>
/// <param name="Range">The radius in stats units.</param>
public sealed record EntityBattleSpell_FinweSpellConfig(float Countdown, float Damage, float Range);
