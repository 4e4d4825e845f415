namespace Game;

/// <summary>The path of a projectile.</summary>
public enum BattleProjectileMoveType
{
    Straight,
    Parabola,
}
