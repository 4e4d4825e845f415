namespace Engine;

/// <summary>A box grown by a radius. Circles and boxes are its extremes, so one overlap test serves both.</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 HalfSize, float Radius)
{
    /// <summary>How far the shape extends from its centre along each axis.</summary>
    public Vector2 Reach => HalfSize + new Vector2(Radius);

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.Zero, radius);

    public bool Overlaps(in Shape other)
    {
        var gap = Vector2.Max(Vector2.Abs(other.Centre - Centre) - HalfSize - other.HalfSize, Vector2.Zero);
        var radii = Radius + other.Radius;
        return gap.LengthSquared() <= radii * radii;
    }
}
