namespace Engine;

/// <summary>How lettering looks. Sizes are in art pixels.</summary>
public sealed record TextStyle(Font Font, float Size, Colour Colour)
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.28f;

    public static Colour OutlineColour { get; } = Colour.Parse("#33210f");

    public float Outline { get; init; }

    /// <summary>How far a second copy of the outline lies below the first.</summary>
    public float Shadow { get; init; }

    /// <summary>The width of one line, without its outline.</summary>
    public float WidthOf(string line)
    {
        float ems = 0;
        foreach (char character in line)
            ems += Font.Advance(character);
        return ems * Size;
    }
}
