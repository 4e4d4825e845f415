using System.Text;

namespace Game;

/// <summary>Takes shapes in world units and writes them as SVG in art pixels, back to front.</summary>
internal sealed class TerrainCanvas
{
    private readonly StringBuilder markup = new();

    /// <summary>Fills outlines, rounding their corners. Where they overlap, a clear colour does not double.</summary>
    public void Fill(Colour colour, params IEnumerable<IEnumerable<Vector2>> outlines)
    {
        markup.Append($"<path stroke='none' fill='{Hex(colour)}' fill-opacity='{colour.A:0.##}' d='");
        foreach (var outline in outlines)
        {
            var points = outline.ToList();
            if (IsClockwise(points))
                points.Reverse();
            markup.Append($"M{Pixel((points[^1] + points[0]) / 2)}");
            for (var i = 0; i < points.Count; i++)
                markup.Append($"Q{Pixel(points[i])} {Pixel((points[i] + points[(i + 1) % points.Count]) / 2)}");
            markup.Append('Z');
        }

        markup.Append("'/>");
    }

    /// <summary>A straight-sided shape with the sheet's outline.</summary>
    public void Solid(Colour colour, params IEnumerable<Vector2> corners) => markup.Append(
        $"<path stroke-width='1.6' fill='{Hex(colour)}' d='M{string.Join('L', corners.Select(Pixel))}Z'/>");

    public void Place(IEnumerable<SceneryPiece> pieces)
    {
        foreach (var piece in pieces)
            Place(piece.Part, piece.At, piece.Scale, piece.Mirrored);
    }

    /// <summary>Places one of the parts, in a size and a direction that vary from place to place.</summary>
    public void Strew(IReadOnlyList<string> parts, Vector2 at)
    {
        if (parts.Count > 0)
            Place(Noise.Pick(parts, at), at, 0.75f + Noise.Roll(at, 4) * 0.4f, Noise.Roll(at, 5) < 0.5f);
    }

    public override string ToString() => markup.ToString();

    private void Place(string part, Vector2 at, float scale = 1, bool mirrored = false)
    {
        var across = mirrored ? -scale : scale;
        markup.Append($"<use href='#{part}' transform='translate({Pixel(at)}) scale({across:0.##} {scale:0.##})'/>");
    }

    private static string Pixel(Vector2 point) =>
        $"{point.X * Picture.PixelsPerUnit:0.#} {-point.Y * Picture.PixelsPerUnit:0.#}";

    private static string Hex(Colour colour) => $"#{Byte(colour.R):x2}{Byte(colour.G):x2}{Byte(colour.B):x2}";

    private static int Byte(float channel) => (int)MathF.Round(channel * 255);

    // Outlines that wind opposite ways would cut holes into each other.
    private static bool IsClockwise(List<Vector2> points) =>
        points.Zip([.. points.Skip(1), points[0]], (a, b) => (b.X - a.X) * (b.Y + a.Y)).Sum() > 0;
}
