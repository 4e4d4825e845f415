namespace Engine;

/// <summary>
/// The places where a shortest way can bend, which are the corners that jut into the ground, and the walking distance
/// between every two of them.
/// </summary>
internal sealed class NavCorners
{
    /// <summary>Within this distance of a corner an agent stands on it.</summary>
    public const float Reached = 0.0001f;

    // How far from the border agents pass a corner.
    private const float Berth = 0.1f;

    private readonly NavEdgeGrid border;
    private readonly Vector2[] corners;
    private readonly float[] distances;

    public NavCorners(List<Vector2[]> rings, NavEdgeGrid border)
    {
        this.border = border;
        corners = [.. rings.SelectMany(JuttingCorners)];
        distances = MeasureWays();
    }

    /// <summary>The corner to head for on the shortest way between two places out of each other's sight.</summary>
    public bool TryFindFirst(Vector2 from, Vector2 to, out Vector2 first)
    {
        var count = corners.Length;
        Span<float> lastLegs = stackalloc float[count];
        for (var i = 0; i < count; i++)
            lastLegs[i] = Sightline(to, corners[i]);

        first = from;
        var shortest = float.PositiveInfinity;
        for (var i = 0; i < count; i++)
        {
            var firstLeg = Sightline(from, corners[i]);
            if (firstLeg < Reached || firstLeg >= shortest)
                continue;

            for (var j = 0; j < count; j++)
            {
                var length = firstLeg + distances[i * count + j] + lastLegs[j];
                if (length < shortest)
                    (shortest, first) = (length, corners[i]);
            }
        }

        return float.IsFinite(shortest);
    }

    private IEnumerable<Vector2> JuttingCorners(Vector2[] ring)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            var before = new NavEdge(ring[(i + ring.Length - 1) % ring.Length], ring[i]);
            var after = new NavEdge(ring[i], ring[(i + 1) % ring.Length]);
            if (before.SideOf(after.To) >= 0)
                continue;

            var inward = Vector2.Normalize(before.Inward + after.Inward);
            var (close, wide) = (ring[i] + inward * (Berth / 10), ring[i] + inward * Berth);
            yield return border.Blocks(new NavEdge(close, wide)) ? close : wide;
        }
    }

    private float Sightline(Vector2 from, Vector2 to) =>
        border.Blocks(new NavEdge(from, to)) ? float.PositiveInfinity : Vector2.Distance(from, to);

    private float[] MeasureWays()
    {
        var count = corners.Length;
        var table = new float[count * count];
        for (var i = 0; i < count; i++)
        {
            for (var j = 0; j < i; j++)
                table[i * count + j] = table[j * count + i] = Sightline(corners[i], corners[j]);
        }

        for (var via = 0; via < count; via++)
        {
            for (var i = 0; i < count; i++)
            {
                var toVia = table[i * count + via];
                if (float.IsInfinity(toVia))
                    continue;
                for (var j = 0; j < count; j++)
                    table[i * count + j] = MathF.Min(table[i * count + j], toVia + table[via * count + j]);
            }
        }

        return table;
    }
}
