namespace Game;

/// <summary>The bounds of the hex's damage, and the seconds between two hexes.</summary>
public sealed record EntityBattleSpell_MorannonSpellConfig(float MagicDamageMin, float MagicDamageMax, float Countdown);
