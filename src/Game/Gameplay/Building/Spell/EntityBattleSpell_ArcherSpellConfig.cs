namespace Game;

/// <summary>One tier of the archers' mark: the factor on the damage taken, and for how many seconds.</summary>
public sealed record EntityBattleSpell_ArcherSpellConfig(float Modifier, float Duration);
