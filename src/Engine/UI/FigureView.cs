namespace Engine;

/// <summary>An animated figure in the interface, in unscaled time, with its origin at the bottom centre.</summary>
public sealed class FigureView : Widget
{
    private Playback? playback;

    /// <summary>Screen pixels per art pixel.</summary>
    public float Zoom { get; set; } = 1;

    public bool IsMirrored { get; set; }

    public FigureView Play(Figure figure, string clip, bool loop = true, float speed = 1)
    {
        playback = new(figure, Clock.Unscaled) { Speed = speed };
        playback.Play(clip, loop, 0);
        return this;
    }

    protected internal override void Draw(in Pen pen, Vector2 size)
    {
        var feet = pen.At(size * Anchor.Bottom, Zoom);
        var facing = Matrix3x2.CreateScale(IsMirrored ? -1 : 1, 1);
        playback?.Draw(feet with { Transform = facing * feet.Transform, IsUi = false });
    }
}
