namespace Engine;

/// <summary>The text styles of the interface.</summary>
public static class Lettering
{
    public static TextStyle Title { get; } = Outlined(34);
    public static TextStyle Heading { get; } = Outlined(25);
    public static TextStyle Caption { get; } = Outlined(18);
    public static TextStyle Small { get; } = Outlined(14);

    /// <summary>Running text on wood or blue.</summary>
    public static TextStyle Body { get; } = new(Font.Reading, 19, Palette.Cream);

    /// <summary>Running text on parchment.</summary>
    public static TextStyle Ink { get; } = new(Font.Reading, 19, Palette.Ink);

    public static TextStyle InkHeading { get; } = new(Font.Heavy, 23, Palette.RedInk);

    /// <summary>Extra-bold lettering that reads on anything; cream unless a colour is given.</summary>
    public static TextStyle Outlined(float size, Colour? colour = null) =>
        new(Font.Heavy, size, colour ?? Palette.Cream) { Outline = 1 + size / 16, Shadow = size / 16 };
}
