namespace Game;

/// <summary>What a unit is doing. Only the general handlers write it.</summary>
public enum EntityState
{
    None,
    Idle,
    Walk,
    Duel,
    Death,
    ReturnAnchor,
    PhaseOut,
}
