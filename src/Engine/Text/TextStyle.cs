namespace Engine;

/// <summary>How lettering looks. Sizes are in art pixels.</summary>
public sealed record TextStyle(Font Font, float Size, Colour Colour)
{
    public float Outline { get; init; }
    public Colour OutlineColour { get; init; } = Colour.Parse("#33210f");

    /// <summary>How far a second copy of the outline lies below the first.</summary>
    public float Shadow { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.28f;

    /// <summary>The width of one line, without its outline.</summary>
    public float WidthOf(string line)
    {
        float ems = 0;
        foreach (char character in line)
            ems += Font.Advance(character);
        return ems * Size;
    }
}
