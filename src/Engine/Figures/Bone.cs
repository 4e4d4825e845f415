namespace Engine;

/// <summary>One bone of a clip: its rest pose, the part that hangs on it and the track that moves it.</summary>
internal sealed class Bone(FigureFile.BoneEntry rest, int parent, Picture? part, Track? track)
{
    private readonly Vector2 restScale = rest.Scale ?? Vector2.One;
    private readonly float restAlpha = rest.Hidden && track?.Alpha == null ? 0 : rest.Alpha;

    /// <summary>The parent's index in the view, or -1.</summary>
    public int Parent { get; } = parent;

    public Picture? Part { get; } = part;
    public Colour Tint { get; } = rest.Tint ?? Colour.White;
    public bool IsAdditive { get; } = rest.Additive;

    /// <summary>The scale to rasterise the part for, its parents' included.</summary>
    public float Detail { get; set; }

    /// <summary>Its own share of <see cref="Detail"/>. A little squash is not worth a second raster.</summary>
    public float OwnDetail =>
        Math.Max(Math.Abs(restScale.X), Math.Abs(restScale.Y)) * (track?.Growth > 1.5f ? Math.Min(track.Growth, 4) : 1);

    public (Matrix3x2 Transform, float Alpha) Pose(float time)
    {
        if (track is not { } t)
            return (Maths.Transform(rest.At, float.DegreesToRadians(rest.Angle), restScale), restAlpha);

        var position = rest.At + new Vector2(t.Sample(t.X, time, 0), t.Sample(t.Y, time, 0));
        float angle = float.DegreesToRadians(rest.Angle + t.Sample(t.Angle, time, 0));
        var scale = new Vector2(t.Sample(t.ScaleX, time, 1), t.Sample(t.ScaleY, time, 1)) * t.Sample(t.Scale, time, 1);
        return (Maths.Transform(position, angle, restScale * scale), restAlpha * t.Sample(t.Alpha, time, 1));
    }
}
