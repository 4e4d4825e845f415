namespace Engine;

/// <summary>A smooth curve through given points, addressed by the distance along it.</summary>
public sealed class Spline
{
    private const float Spacing = 0.1f;
    private const int StepsPerSpan = 24;

    private readonly Vector2[] points;

    public Spline(IReadOnlyList<Vector2> knots)
    {
        if (knots.Count < 2)
            throw new ArgumentException("A spline needs at least two points.", nameof(knots));

        var curve = Interpolate(knots);
        for (var i = 1; i < curve.Count; i++)
            Length += Vector2.Distance(curve[i - 1], curve[i]);
        points = Resample(curve, Length);
    }

    public float Length { get; }

    /// <summary>The curve as evenly spaced points, both ends included.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>The point at a distance from the start. Beyond either end it is that end.</summary>
    public Vector2 PointAt(float distance)
    {
        var place = Length > 0 ? Math.Clamp(distance / Length, 0, 1) * (points.Length - 1) : 0;
        var index = Math.Min((int)place, points.Length - 2);
        return Vector2.Lerp(points[index], points[index + 1], place - index);
    }

    /// <summary>The unit vector that points to the left of the way at a distance from the start.</summary>
    public Vector2 LeftAt(float distance)
    {
        var ahead = (PointAt(distance + Spacing) - PointAt(distance - Spacing)).Direction();
        return new Vector2(-ahead.Y, ahead.X);
    }

    /// <summary>A curve that runs beside this one: to its left, or to its right for a negative offset.</summary>
    public Spline Offset(float offset)
    {
        var spans = Math.Max(1, points.Length / 4);
        var knots = new Vector2[spans + 1];
        for (var i = 0; i <= spans; i++)
        {
            var distance = Length * i / spans;
            knots[i] = PointAt(distance) + LeftAt(distance) * offset;
        }

        return new Spline(knots);
    }

    // Hermite spans with tangents as long as their own span, so that uneven knots make no loops.
    private static List<Vector2> Interpolate(IReadOnlyList<Vector2> knots)
    {
        List<Vector2> curve = [knots[0]];
        for (var i = 0; i < knots.Count - 1; i++)
        {
            var (from, to) = (knots[i], knots[i + 1]);
            var reach = Vector2.Distance(from, to);
            var (leave, arrive) = (Heading(knots, i) * reach, Heading(knots, i + 1) * reach);
            for (var step = 1; step <= StepsPerSpan; step++)
            {
                var t = (float)step / StepsPerSpan;
                var bend = (leave * (1 - t) - arrive * t) * t * (1 - t);
                curve.Add(Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + bend);
            }
        }

        return curve;
    }

    private static Vector2 Heading(IReadOnlyList<Vector2> knots, int index)
    {
        var before = (knots[index] - knots[Math.Max(index - 1, 0)]).Direction();
        var after = (knots[Math.Min(index + 1, knots.Count - 1)] - knots[index]).Direction();
        return (before + after).Direction();
    }

    private static Vector2[] Resample(List<Vector2> curve, float length)
    {
        var even = new Vector2[Math.Max(1, (int)MathF.Ceiling(length / Spacing)) + 1];
        var (index, passed) = (0, 0f);
        for (var i = 0; i < even.Length; i++)
        {
            var wanted = length * i / (even.Length - 1);
            var span = Vector2.Distance(curve[index], curve[index + 1]);
            while (passed + span < wanted && index < curve.Count - 2)
            {
                passed += span;
                index++;
                span = Vector2.Distance(curve[index], curve[index + 1]);
            }

            even[i] = Vector2.Lerp(curve[index], curve[index + 1], span > 0 ? (wanted - passed) / span : 0);
        }

        even[^1] = curve[^1];
        return even;
    }
}
