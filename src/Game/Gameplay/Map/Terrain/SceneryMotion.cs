namespace Game;

/// <summary>How a part of the scenery moves on the spot.</summary>
public enum SceneryMotion
{
    Spin,

    /// <summary>A light that swells and fades.</summary>
    Glow,

    /// <summary>Puffs that rise and thin out.</summary>
    Smoke,
}
