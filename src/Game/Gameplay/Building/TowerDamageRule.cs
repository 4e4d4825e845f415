namespace Game;

/// <summary>How one kind of tower rolls a shot, with what the player's tech tree has given that kind.</summary>
public delegate ValueTask<BattleSendDamageData> TowerDamageRule(EntityStats stats, Entity? target, TechLevel tech);
