namespace Engine;

/// <summary>The ground that agents can stand on: the union of roads and clearings. Immutable.</summary>
public sealed class NavMesh
{
    // Places on the border are moved this far in, so that rounding never puts them outside.
    private const float Inset = 0.002f;

    private readonly NavShape[] passages;
    private readonly NavEdge[] edges;
    private readonly NavEdgeGrid border;
    private readonly NavCorners corners;

    /// <summary>Where a passage and a walkable shape overlap, the ground is a passage.</summary>
    public NavMesh(IReadOnlyList<NavShape> shapes)
    {
        passages = [.. shapes.Where(shape => shape.Area == NavArea.Passage)];
        var rings = NavOutline.Trace(shapes);
        edges = [.. rings.SelectMany(ring => ring.Select((from, i) => new NavEdge(from, ring[(i + 1) % ring.Length])))];
        border = new NavEdgeGrid(edges);
        corners = new NavCorners(rings, border);
    }

    public bool Contains(Vector2 point)
    {
        var inside = false;
        foreach (var edge in edges)
        {
            var rising = edge.To.Y > point.Y;
            if (edge.From.Y > point.Y != rising && edge.SideOf(point) > 0 == rising)
                inside = !inside;
        }

        return inside;
    }

    /// <summary>The point itself if it is on the ground, or else the closest place that is.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        if (Contains(point))
            return point;

        var (nearest, least) = (point, float.PositiveInfinity);
        foreach (var edge in edges)
        {
            // Keeping off the edge's ends keeps the result inside sharp corners too.
            var trim = Vector2.Normalize(edge.To - edge.From) * (Inset * 2);
            var candidate = new NavEdge(edge.From + trim, edge.To - trim).NearestTo(point) + edge.Inward * Inset;
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    /// <summary>Finds the closest place on the ground, unless it is <paramref name="reach"/> or more away.</summary>
    public bool TrySample(Vector2 point, float reach, out NavHit hit)
    {
        var position = Nearest(point);
        hit = new NavHit(position, AreaAt(position));
        return Vector2.Distance(position, point) < reach;
    }

    /// <summary>Whether the straight way from a place on the ground stays on it.</summary>
    public bool InSight(Vector2 from, Vector2 to) => !border.Blocks(new NavEdge(from, to));

    /// <summary>Where the shortest way between two places first bends or ends; the start if there is no way.</summary>
    internal Vector2 NextWaypoint(Vector2 from, Vector2 to)
    {
        if (InSight(from, to))
            return to;
        return corners.TryFindFirst(from, to, out var corner) ? corner : from;
    }

    private NavArea AreaAt(Vector2 position)
    {
        foreach (var passage in passages)
        {
            if (passage.DistanceTo(position) < 0)
                return NavArea.Passage;
        }

        return NavArea.Walkable;
    }
}
