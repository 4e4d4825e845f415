namespace Engine;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static Colour Cream { get; } = Colour.Parse("#fff8e4");
    public static Colour Gold { get; } = Colour.Parse("#ffd95a");
    public static Colour Red { get; } = Colour.Parse("#f4604a");
    public static Colour Sky { get; } = Colour.Parse("#8fd4ff");
    public static Colour Outline { get; } = Colour.Parse("#33210f");

    /// <summary>Lettering on parchment, and its headings.</summary>
    public static Colour Ink { get; } = Colour.Parse("#4a2e14");

    public static Colour RedInk { get; } = Colour.Parse("#9c2a1c");

    /// <summary>Dims what lies behind a dialog.</summary>
    public static Colour Scrim { get; } = Colour.Parse("#0a1024b8");
}
