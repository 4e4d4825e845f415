namespace Game;

/// <summary>One tier of the archers' passive: the fraction of armour that their arrows ignore.</summary>
public sealed record EntityBattleSpell_ArcherPassiveConfig(float PhysicDamagePenetration);
