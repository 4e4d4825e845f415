namespace Engine;

/// <summary>One white character with its origin on the baseline.</summary>
public sealed class GlyphPicture(Font font, char character, float outline) : Picture($"'{character}'", default)
{
    /// <summary>Art pixels to the em.</summary>
    public const float Em = 32;

    public Font Font { get; } = font;
    public char Character { get; } = character;

    /// <summary>How far the shape is grown on every side, in ems.</summary>
    public float Outline { get; } = outline;
}
