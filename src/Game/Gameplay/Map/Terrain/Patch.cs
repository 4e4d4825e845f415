namespace Game;

/// <summary>A piece of ground to paint, as a ring of points on its rim with the way outwards from each.</summary>
internal sealed record Patch(IReadOnlyList<(Vector2 Point, Vector2 Outward)> Rim)
{
    private const float RimStep = 0.1f;

    public static Patch Along(Spline middle, float width)
    {
        var spacing = middle.Length / (middle.Points.Count - 1);
        var left = middle.Points.Select((point, i) => (Point: point, Side: middle.LeftAt(i * spacing))).ToList();
        var rim = left.Concat(left.Select(step => step with { Side = -step.Side }).Reverse());
        return new([.. rim.Select(step => (step.Point + step.Side * width / 2, step.Side))]);
    }

    /// <summary>An oval, pushed out of shape by a share of its size.</summary>
    public static Patch Oval(Vector2 centre, Vector2 size, float lumpiness = 0)
    {
        var count = Math.Max(10, (int)(MathF.PI * (size.X + size.Y) / 2 / RimStep));
        return new([.. Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            var spoke = new Vector2(cos, sin);
            var reach = 1 + lumpiness * Noise.Swell(centre * 7 + spoke, 0.8f, 3);
            return (centre + spoke * size / 2 * reach, (spoke / size).Direction());
        })]);
    }

    /// <summary>The rim moved outwards by a margin and frayed, both in world units.</summary>
    public IEnumerable<Vector2> Outline(float margin, float fray, int salt = 0) => Rim.Select(edge =>
    {
        var ragged = Noise.Swell(edge.Point, 0.55f, salt) + Noise.Swell(edge.Point, 0.13f, salt) * 0.7f;
        return edge.Point + edge.Outward * (margin + ragged * fray);
    });
}
