namespace Engine;

/// <summary>Everything within <paramref name="Radius"/> of a line of points: a road, or a round clearing.</summary>
public sealed record NavShape(IReadOnlyList<Vector2> Points, float Radius, NavArea Area = NavArea.Walkable)
{
    public static NavShape Road(Spline centre, float width) => new(centre.Points, width / 2);

    public static NavShape Circle(Vector2 centre, float radius, NavArea area = NavArea.Walkable) =>
        new([centre], radius, area);

    /// <summary>How far a point lies outside the shape; negative inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = Vector2.DistanceSquared(point, Points[0]);
        for (var i = 1; i < Points.Count; i++)
        {
            var onLine = new NavEdge(Points[i - 1], Points[i]).NearestTo(point);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, onLine));
        }

        return MathF.Sqrt(nearest) - Radius;
    }
}
