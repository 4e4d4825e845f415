namespace Playtest;

/// <summary>The scripted players. Those named after a tower play like the good one, but build no other kind.</summary>
public enum PlayerKind
{
    Good,
    Idle,
    Archer,
    Barrack,
    Cannon,
    Mage,
}
