namespace Game;

/// <summary>The draw order of the battlefield. Higher is in front.</summary>
public static class DrawOrder
{
    public const int Ground = -2000;
    public const int Slot = -1900;

    /// <summary>Fire, runes and the like that lie on the ground.</summary>
    public const int GroundEffect = -1800;

    public const int RangeMarker = -1700;
    public const int Projectile = 1000;

    /// <summary>Hits and blasts, which show over everything that stands.</summary>
    public const int Effect = 1100;

    public const int Weather = 1500;
    public const int TriggerPoint = 2000;
    public const int HealthBar = 2100;
    public const int TapMarker = 2200;
    public const int FloatingText = 2300;

    /// <summary>For what stands at a place: the lower on the stage, the further in front.</summary>
    public static int At(Vector2 position) => -(int)MathF.Ceiling(100 * position.Y);

    /// <summary>For what a unit at a place wears: in front of the unit, and hidden by whatever hides it.</summary>
    public static int Upon(Vector2 position) => At(position) + 1;
}
