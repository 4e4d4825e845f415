using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Union;
using NetTopologySuite.Simplify;

namespace Engine;

/// <summary>Melts overlapping shapes into the closed rings that bound them.</summary>
internal static class NavOutline
{
    // Coarser borders have fewer corners to search; at this tolerance nobody sees the difference.
    private const double Tolerance = 0.025;
    private const int QuarterCircleSteps = 6;

    /// <summary>The outer borders and the holes, each with the ground on its left.</summary>
    public static List<Vector2[]> Trace(IEnumerable<NavShape> shapes)
    {
        var union = UnaryUnionOp.Union(shapes.Select(ToPolygon).ToList());
        var ground = TopologyPreservingSimplifier.Simplify(union, Tolerance);

        List<Vector2[]> rings = [];
        for (var i = 0; i < ground.NumGeometries; i++)
        {
            var polygon = (Polygon)ground.GetGeometryN(i);
            rings.Add(ToRing(polygon.Shell, anticlockwise: true));
            rings.AddRange(polygon.Holes.Select(hole => ToRing(hole, anticlockwise: false)));
        }

        return rings;
    }

    private static Geometry ToPolygon(NavShape shape)
    {
        var line = shape.Points.Select(point => new Coordinate(point.X, point.Y)).ToArray();
        Geometry centre = line.Length == 1 ? new Point(line[0]) : new LineString(line);
        return centre.Buffer(shape.Radius, QuarterCircleSteps);
    }

    private static Vector2[] ToRing(LinearRing ring, bool anticlockwise)
    {
        var points = ring.Coordinates.SkipLast(1).Select(point => new Vector2((float)point.X, (float)point.Y));
        return [.. ring.IsCCW == anticlockwise ? points : points.Reverse()];
    }
}
