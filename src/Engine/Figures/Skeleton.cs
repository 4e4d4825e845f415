namespace Engine;

/// <summary>An animated figure in the world, in scaled time. A negative x scale of its object mirrors it.</summary>
public sealed class Skeleton(Figure figure) : Drawable
{
    private readonly Playback playback = new(figure, Clock.Scaled);

    public Figure Figure => playback.Figure;
    public Clip Clip => playback.Clip;
    public bool Loops => playback.Loops;

    public float Speed
    {
        get => playback.Speed;
        set => playback.Speed = value;
    }

    /// <summary>Starts a clip at the present speed. One that does not loop stays at its last pose.</summary>
    public void Play(string clip, bool loop = false, float fromSeconds = 0) => playback.Play(clip, loop, fromSeconds);

    protected internal override void Draw(in Pen pen) => playback.Draw(pen);
}
