namespace Game;

/// <param name="Modifier">Added to a tower's attack rate modifier.</param>
/// <param name="Range">In stats units.</param>
public sealed record EntityBattleSpell_MorannonAuraConfig(float Modifier, float Range);
