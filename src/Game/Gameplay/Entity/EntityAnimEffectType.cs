namespace Game;

/// <summary>An overlay on a unit; also the index into its list of overlays.</summary>
public enum EntityAnimEffectType
{
    None = -1,
    Burn,
    Stun,
}
