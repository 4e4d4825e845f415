namespace Game;

/// <summary>Lays planks and rails wherever a road is over a river.</summary>
internal sealed class BridgePainter(Spline road, float roadWidth, Terrain.BridgeColours colours, TerrainCanvas canvas)
{
    private const float Plank = 0.15f;
    private const float Overhang = 0.3f;

    private readonly float halfWidth = roadWidth / 2 + 0.04f;

    public void Paint(Survey survey)
    {
        float? start = null;
        for (var distance = 0f; distance < road.Length; distance += Plank)
        {
            if (survey.ToRiver(road.PointAt(distance)) < Overhang)
            {
                start ??= distance - Plank / 2;
            }
            else if (start is { } from)
            {
                PaintSpan(from, (int)MathF.Round((distance - Plank / 2 - from) / Plank));
                start = null;
            }
        }
    }

    private void PaintSpan(float from, int planks)
    {
        var to = from + planks * Plank;
        var drop = new Vector2(0, -0.13f);
        canvas.Solid(colours.Dark, Deck(from, to, halfWidth).Select(corner => corner + drop));
        for (var i = 0; i < planks; i++)
        {
            var distance = from + i * Plank;
            var wear = Noise.Roll(road.PointAt(distance), 14);
            var plank = Deck(distance, distance + Plank, halfWidth + wear * 0.04f);
            canvas.Solid(Colour.Lerp(colours.Light, colours.Dark, wear * 0.4f), plank);
        }

        foreach (var side in new[] { halfWidth, -halfWidth })
        {
            var (first, last) = (Edge(from, side), Edge(to, side));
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

    private Vector2[] Deck(float from, float to, float half) =>
        [Edge(from, half), Edge(to, half), Edge(to, -half), Edge(from, -half)];

    private Vector2 Edge(float distance, float side) => road.PointAt(distance) + road.LeftAt(distance) * side;
}
