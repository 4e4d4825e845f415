namespace Game;

/// <summary>What a floating number counts: physical, magic, healing, true damage, gold, a critical hit.</summary>
public enum HUD_FloatingTextColor
{
    Red,
    Blue,
    Green,
    White,
    Coin,
    Critical,
}
