namespace Game;

/// <summary>How a tower shoots.</summary>
/// <param name="DelayAfterAnim">Seconds of wind-up, which also lengthen the time between two shots.</param>
/// <param name="ProjectileSpeed">World units per second.</param>
/// <param name="ProjectileHeight">The arc of a shot at full range, in world units.</param>
public sealed record TowerShot(float DelayAfterAnim, float ProjectileSpeed, float ProjectileHeight);
