namespace Game;

/// <summary>The way a unit faces; also the index into per-side lists.</summary>
public enum EntityAnimSide
{
    None = -1,
    Up,
    Down,
    Left,
    Right,
}
