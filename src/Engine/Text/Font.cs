using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Text;

namespace Engine;

/// <summary>A TrueType face. The engine reads only the widths, to lay text out; a renderer draws the glyphs.</summary>
public sealed class Font
{
    private readonly Dictionary<char, float> advances = [];
    private readonly ConcurrentDictionary<(char, int), GlyphPicture> glyphs = new();
    private readonly byte[] data;

    private Font(string file)
    {
        Path = System.IO.Path.Combine(Content.ShippedDir, "fonts", file);
        data = File.ReadAllBytes(Path);
        ReadAdvances();
    }

    /// <summary>For titles, buttons and numbers.</summary>
    public static Font Heavy { get; } = new("OpenSans-ExtraBold.ttf");

    /// <summary>For sentences.</summary>
    public static Font Reading { get; } = new("OpenSans-SemiBold.ttf");

    public string Path { get; }

    /// <summary>The width of a character, in ems.</summary>
    public float Advance(char character) => advances.GetValueOrDefault(character, 0.6f);

    /// <summary>The glyph, grown on every side by an outline in ems.</summary>
    public GlyphPicture Glyph(char character, float outline) => glyphs.GetOrAdd(
        (character, (int)MathF.Round(outline * 100)),
        static (key, font) => new(font, key.Item1, key.Item2 / 100f),
        this);

    private void ReadAdvances()
    {
        int map = Table("cmap"), metrics = Table("hmtx"), metricCount = U16(Table("hhea") + 34);
        float unitsPerEm = U16(Table("head") + 18);

        // Format 4 maps runs of characters to glyphs through four parallel arrays.
        int runs = Enumerable.Range(0, U16(map + 2)).Select(i => map + I32(map + 8 + i * 8)).First(at => U16(at) == 4);
        int stride = U16(runs + 6);
        for (int end = runs + 14; end < runs + 14 + stride - 2; end += 2)
        {
            int start = end + stride + 2, delta = start + stride, offset = delta + stride;
            for (int code = U16(start); code <= U16(end); code++)
            {
                int glyph = U16(offset) == 0 ? code : U16(offset + U16(offset) + (code - U16(start)) * 2);
                glyph = (glyph + U16(delta)) & 0xffff;
                advances[(char)code] = U16(metrics + Math.Min(glyph, metricCount - 1) * 4) / unitsPerEm;
            }
        }
    }

    private int Table(string tag)
    {
        var entries = Enumerable.Range(0, U16(4)).Select(i => 12 + i * 16);
        return I32(entries.First(at => Ascii.Equals(data.AsSpan(at, 4), tag)) + 8);
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
