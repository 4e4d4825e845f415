/*
 * Lays a string out as glyph positions and draws them again from that cache until an argument
 * changes. Draw calls Fit, which runs BreakLines at smaller and smaller sizes until the lines fit,
 * and then Place, which turns those lines into glyphs. They share size and lines, so Fit must
 * finish before Place begins. Widths stay in ems until they are multiplied by size.
 */
namespace Engine;

/// <summary>A text broken into lines. It is laid out again only when the text, the style or the room changes.</summary>
public sealed class TextBlock
{
    /// <summary>From the middle of a line to its baseline, in ems: centres capitals and digits.</summary>
    private const float Baseline = 0.36f;
    private const float ShrinkStep = 0.94f;
    /// <summary>
    /// Fit gives up at the first size below this, so text can end slightly smaller than 6 and still
    /// overflow its area.
    /// </summary>
    private const float Smallest = 6;

    /// <summary>
    /// End is exclusive: it is the index of the space or line end that the break swallows, or the
    /// text's length.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<(Vector2 At, GlyphPicture Fill, GlyphPicture Outline)> glyphs = [];
    private (string Text, TextStyle? Style, Rect Area, Vector2 Align, bool Wraps) laidOut;
    private float size;

    /// <summary>Lays the text out in an area, smaller if it would not fit. A side of 0 sets no limit.</summary>
    public void Draw(in Pen pen, string text, TextStyle style, Rect area, Vector2 align, bool wraps)
    {
        // The style is compared by reference, so an equal but separate instance causes a new
        // layout. The initial null makes the first call lay out.
        if (!ReferenceEquals(style, laidOut.Style)
            || (text, area, align, wraps) != (laidOut.Text, laidOut.Area, laidOut.Align, laidOut.Wraps))
        {
            laidOut = (text, style, area, align, wraps);
            Fit(text, style, area.Size, wraps);
            Place(text, style, area, align);
        }

        // Each pass covers the whole text before the next begins, so that one letter's outline
        // does not lie over its neighbour's fill.
        if (style.Shadow > 0)
            DrawGlyphs(pen, TextStyle.OutlineColour, style.Shadow, asOutline: true);
        if (style.Outline > 0)
            DrawGlyphs(pen, TextStyle.OutlineColour, 0, asOutline: true);
        DrawGlyphs(pen, style.Colour, 0, asOutline: false);
    }

    private void DrawGlyphs(in Pen pen, Colour colour, float drop, bool asOutline)
    {
        float scale = size / GlyphPicture.Em;
        foreach (var (at, fill, outline) in glyphs)
            pen.Draw(asOutline ? outline : fill, new(scale, 0, 0, scale, at.X, at.Y + drop), colour, scale);
    }

    private void Fit(string text, TextStyle style, Vector2 room, bool wraps)
    {
        for (size = style.Size; ; size *= ShrinkStep)
        {
            // The limit in ems grows as the size shrinks, so the breaks can change: a room of 100
            // holds 5 ems at size 20, but 10 at size 10.
            float widest = BreakLines(text, style.Font, wraps && room.X > 0 ? room.X / size : float.MaxValue);
            // A single line is not tested against the height, only against the width.
            bool fits = (room.X <= 0 || widest * size <= room.X)
                && (room.Y <= 0 || lines.Count == 1 || lines.Count * TextStyle.LineHeight * size <= room.Y);
            if (fits || size < Smallest)
                return;
        }
    }

    /// <summary>Breaks at line ends and between words, and gives the widest line. Widths are in ems.</summary>
    private float BreakLines(string text, Font font, float limit)
    {
        lines.Clear();
        float widest = 0;
        // The <= gives an empty text, or one ending in a line break, a last empty line, so lines
        // is never empty.
        for (int start = 0; start <= text.Length; start = lines[^1].End + 1)
        {
            (int End, float Width) line = (start, 0);
            float width = 0;
            for (int i = start; i <= text.Length; width += font.Advance(text[i++]))
            {
                bool endsLine = i == text.Length || text[i] == '\n';
                if (!endsLine && text[i] != ' ')
                    continue;
                // Goes back to the last break that fitted. With a limit of 5 and advances of 1,
                // "aaa bbb" is 7 wide at its end, so the line ends at 3 and the next starts at 4.
                // A first word that is too wide stays whole, which makes Fit shrink the text.
                if (width > limit && line.End > start)
                    break;
                line = (i, width);
                if (endsLine)
                    break;
            }

            lines.Add((start, line.End, line.Width));
            widest = Math.Max(widest, line.Width);
        }

        return widest;
    }

    private void Place(string text, TextStyle style, Rect area, Vector2 align)
    {
        glyphs.Clear();
        float lineHeight = TextStyle.LineHeight * size;
        // The first baseline. At size 10 a line is 12.8 high, so one line with align.Y 0.5 in an
        // area of height 0 lands 3.6 below area.Y.
        float y = area.Y + (area.Height - lines.Count * lineHeight) * align.Y + lineHeight / 2 + Baseline * size;
        foreach (var (start, end, width) in lines)
        {
            float x = area.X + (area.Width - width * size) * align.X;
            foreach (char character in text.AsSpan(start..end))
            {
                if (!char.IsWhiteSpace(character))
                {
                    // Divided by the style's size, not the fitted one, so the outline shrinks
                    // along with the text.
                    var outline = style.Font.Glyph(character, style.Outline / style.Size);
                    glyphs.Add((new(x, y), style.Font.Glyph(character, 0), outline));
                }

                x += style.Font.Advance(character) * size;
            }

            y += lineHeight;
        }
    }
}
