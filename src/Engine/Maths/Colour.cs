/*
 * Holds a colour as four floats, with hexadecimal parsing, a product by channel, blending and
 * fading, none of which clamps its result.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Colour Parse(string text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            throw new FormatException($"\"{text}\" is not a colour of the form #rrggbb.");
        // Padding with f makes six digits opaque: "#ff8000" is read as ff8000ff, which gives R 1,
        // G 128/255, B 0 and A 1.
        uint rgba = uint.Parse(digits.PadRight(8, 'f'), NumberStyles.HexNumber);
        return new((rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
    }

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>
    /// Multiplies the alpha instead of replacing it, so fading an opaque colour by 0.5 twice leaves
    /// 0.25.
    /// </summary>
    public Colour Fade(float alpha) => this with { A = A * alpha };
}
