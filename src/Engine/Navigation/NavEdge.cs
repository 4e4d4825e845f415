namespace Engine;

/// <summary>A straight piece of the ground's border, with the ground on its left.</summary>
internal readonly record struct NavEdge(Vector2 From, Vector2 To)
{
    public Vector2 Inward => Vector2.Normalize(new Vector2(From.Y - To.Y, To.X - From.X));

    public Vector2 NearestTo(Vector2 point)
    {
        var along = To - From;
        var lengthSquared = along.LengthSquared();
        if (lengthSquared == 0)
            return From;
        return From + along * Math.Clamp(Vector2.Dot(point - From, along) / lengthSquared, 0, 1);
    }

    /// <summary>Positive for a point to the left of the edge's line, negative to its right.</summary>
    public float SideOf(Vector2 point) => (To.X - From.X) * (point.Y - From.Y) - (To.Y - From.Y) * (point.X - From.X);

    /// <summary>Whether a way leaves the ground through this edge. A way onto the ground does not.</summary>
    public bool Blocks(NavEdge way) =>
        SideOf(way.To) < 0 && SideOf(way.From) >= 0 && way.SideOf(From) * way.SideOf(To) <= 0;
}
