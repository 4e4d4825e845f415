namespace Game;

/// <param name="HealthModifier">Added to a soldier's health modifier.</param>
public sealed record EntityBattleSpell_SoldierPassiveConfig(float HealthModifier);
