namespace Game;

/// <param name="Modifier">Added to the Uruk's own damage modifier.</param>
/// <param name="Range">How near its allies must be, in stats units.</param>
public sealed record EntityBattleSpell_UrukAuraConfig(float Modifier, float Range);
