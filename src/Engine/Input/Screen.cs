namespace Engine;

/// <summary>The picture that a host fits into its window. Screen space has y down from its upper left corner.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The part of the picture that no notch or rounded corner covers; the host keeps it up to date.</summary>
    public static Rect SafeArea
    {
        get => World.Current.State<Display>().SafeArea;
        set => World.Current.State<Display>().SafeArea = value;
    }

    private sealed class Display
    {
        public Rect SafeArea { get; set; } = Area;
    }
}
