namespace Game;

/// <summary>One tier of the mages' passive: the targets of a volley.</summary>
public sealed record EntityBattleSpell_MagePassiveConfig(float AttackTargetAmount);
