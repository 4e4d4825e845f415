namespace Game;

/// <summary>The skill's cooldown and how long the ward lasts, in seconds.</summary>
public sealed record EntityBattleSpell_DurinSpellConfig(float Countdown, float Duration);
