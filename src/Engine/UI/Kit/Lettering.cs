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

    /// <summary>
    /// Every printable character in these styles and in outlined ones of nearby sizes, and the figures in outlined
    /// lettering of any size: what a window rasterises ahead.
    /// </summary>
    public static IEnumerable<GlyphPicture> Glyphs
    {
        get
        {
            var printable = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).ToList();
            var styles = new[] { Title, Heading, Caption, Small, Body, Ink, InkHeading }
                .Concat(Enumerable.Range(12, 25).Select(size => Outlined(size)));
            var lettering = styles
                .SelectMany(style => new (Font Font, float Outline)[]
                {
                    (style.Font, 0), (style.Font, style.Outline / style.Size),
                })
                .Distinct()
                .SelectMany(kind => printable.Select(character => kind.Font.Glyph(character, kind.Outline)));
            var figures = Enumerable.Range(0, 26).SelectMany(outline => "0123456789+-:/%x".Select(character =>
                Font.Heavy.Glyph(character, outline / 100f)));
            return lettering.Concat(figures).Distinct();
        }
    }

    /// <summary>Extra-bold lettering that reads on anything; cream unless a colour is given.</summary>
    public static TextStyle Outlined(float size, Colour? colour = null) =>
        new(Font.Heavy, size, colour ?? Palette.Cream) { Outline = 1 + size / 16, Shadow = size / 16 };
}
