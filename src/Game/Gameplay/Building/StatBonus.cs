namespace Game;

/// <summary>An amount added to one of a unit's modifiers.</summary>
/// <param name="InAll">Replaces the earlier nodes' bonuses to the same stat, so that they come to this.</param>
public sealed record StatBonus(EntityStatsKey Key, float Amount, bool InAll = false);
