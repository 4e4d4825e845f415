namespace Engine;

/// <summary>Where a figure is in its clip. Worked out from the clock when asked, it costs no frame time.</summary>
internal sealed class Playback(Figure figure, Clock clock)
{
    private double markedAt;
    private float markedSeconds;

    public Figure Figure { get; } = figure;
    public Clip Clip { get; private set; } = figure.Rest;
    public bool Loops { get; private set; }

    public float Speed
    {
        get;
        set
        {
            Mark(Seconds);
            field = value;
        }
    } = 1;

    /// <summary>How far the clip has played, in seconds at speed 1.</summary>
    public float Seconds => markedSeconds + (float)(Time.On(clock) - markedAt) * Speed;

    public void Play(string clipName, bool loop, float fromSeconds)
    {
        (Clip, Loops) = (Figure.Clip(clipName), loop);
        Mark(fromSeconds);
    }

    public void Draw(in Pen pen)
    {
        float progress = Seconds / Clip.Duration;
        Clip.Draw(pen.At(Vector2.Zero, Figure.Scale), Loops ? progress - MathF.Floor(progress) : Math.Min(progress, 1));
    }

    private void Mark(float seconds) => (markedAt, markedSeconds) = (Time.On(clock), seconds);
}
