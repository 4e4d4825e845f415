namespace Game;

/// <param name="Countdown">The skill's cooldown in seconds.</param>
/// <param name="SpawnAmount">The number of guards that the skill tops up to.</param>
public sealed record EntityBattleSpell_BarahirSpellConfig(float Countdown, float SpawnAmount);
