namespace Game;

/// <summary>One tier of the cannons' fire: damage per second, seconds of burning and radius in stats units.</summary>
public sealed record EntityBattleSpell_CannonSpellConfig(float DPS, float Duration, float Range);
