/*
 * Puts a bridge wherever a road's spline runs into a river and out again. Paint gathers the
 * crossings of all roads, skips those that begin beside one already built, and hands the others to
 * PaintSpan, which draws the dark side, the planks, and then rails with posts. The canvas stacks
 * shapes in the order they are written, so Paint must run once roads and waters are on it.
 */
namespace Game;

/// <summary>Lays planks and rails wherever a road is over a river.</summary>
internal sealed class BridgePainter(Stage stage, Survey survey, TerrainCanvas canvas)
{
    private const float Plank = 0.15f;
    private const float Overhang = 0.3f;

    private readonly Terrain.BridgeColours colours = stage.Terrain.Bridge;
    private readonly float halfWidth = stage.Layout.RoadWidth / 2 + 0.04f;

    public void Paint()
    {
        // Routes that share a stretch of road share its bridge.
        List<Vector2> built = [];
        foreach (var span in stage.Roads.SelectMany(Crossings))
        {
            if (built.Exists(other => Vector2.Distance(other, span.From) < halfWidth))
                continue;
            built.Add(span.From);
            PaintSpan(span);
        }
    }

    /// <summary>
    /// Opens a span at the first point nearer than Overhang to a river and closes it at the next
    /// point that is not. A road that ends while still that near yields no span for it. Ponds get
    /// no bridge, because ToRiver leaves them out.
    /// </summary>
    private IEnumerable<Span> Crossings(Spline road)
    {
        Vector2? start = null;
        foreach (var point in road.Points)
        {
            if (survey.ToRiver(point) < Overhang)
            {
                start ??= point;
            }
            else if (start is { } from)
            {
                yield return new Span(from, point);
                start = null;
            }
        }
    }

    private void PaintSpan(Span span)
    {
        // Rounded up, so that no plank is longer than Plank: a span of 1 gives 7 planks of about
        // 0.143. The count stays a float, which keeps i / planks a fraction.
        var planks = MathF.Ceiling(Vector2.Distance(span.From, span.To) / Plank);
        canvas.Solid(colours.Dark, span.Deck(0, 1, halfWidth).Select(corner => corner - new Vector2(0, 0.13f)));
        for (var i = 0; i < planks; i++)
        {
            var wear = Noise.Roll(span.At(i / planks, 0), 14);
            var plank = span.Deck(i / planks, (i + 1) / planks, halfWidth + wear * 0.04f);
            canvas.Solid(Colour.Lerp(colours.Light, colours.Dark, wear * 0.4f), plank);
        }

        foreach (var side in new[] { halfWidth, -halfWidth })
        {
            var (first, last) = (span.At(0, side), span.At(1, side));
            var (low, high) = (new Vector2(0, 0.08f), new Vector2(0, 0.15f));
            canvas.Solid(colours.Light, first + low, first + high, last + high, last + low);
            foreach (var foot in new[] { first, (first + last) / 2, last })
                PaintPost(foot);
        }
    }

    private void PaintPost(Vector2 foot)
    {
        canvas.Solid(colours.Dark, Corners(new(foot.X - 0.05f, foot.Y - 0.05f, 0.1f, 0.22f)));
        canvas.Solid(colours.Light, Corners(new(foot.X - 0.06f, foot.Y + 0.15f, 0.12f, 0.07f)));
    }

    private static Vector2[] Corners(Rect box) => [box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)];

    private readonly record struct Span(Vector2 From, Vector2 To)
    {
        /// <summary>The place at a share of the way across, and a distance to the left of the middle.</summary>
        public Vector2 At(float share, float side) =>
            Vector2.Lerp(From, To, share) + new Vector2(From.Y - To.Y, To.X - From.X).Direction() * side;

        /// <summary>
        /// The corners go round the rim in turn, or the outline would cross itself.
        /// </summary>
        public Vector2[] Deck(float from, float to, float half) =>
            [At(from, half), At(to, half), At(to, -half), At(from, -half)];
    }
}
