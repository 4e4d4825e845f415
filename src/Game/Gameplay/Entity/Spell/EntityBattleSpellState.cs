namespace Game;

/// <summary>Whether a spell does its per-frame work.</summary>
public enum EntityBattleSpellState
{
    None,
    Enable,
    Disable,
}
