namespace Game;

/// <summary>One tier of the cannons' passive: the chance that a blast stuns, and for how many seconds.</summary>
public sealed record EntityBattleSpell_CannonPassiveConfig(float Rate, float Duration);
