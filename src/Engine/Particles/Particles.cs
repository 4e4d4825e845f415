namespace Engine;

/// <summary>An emitter in the world, in scaled time. Its particles stay behind when it moves.</summary>
public sealed class Particles(ParticleStyle style) : Drawable
{
    private readonly ParticleCloud cloud = new(style);

    public bool PlaysOnActivate { get; init; }

    private Vector2 Origin => Position * new Vector2(1, -1) * Picture.PixelsPerUnit;

    internal override bool HasInk => cloud.IsEmitting || !cloud.IsEmpty;

    /// <summary>Makes the burst and starts the steady flow.</summary>
    public void Play()
    {
        cloud.Play(Origin);
        IsResting = false;
        Show();
    }

    /// <summary>Ends the flow; what is in the air lives out its time.</summary>
    public void Stop() => cloud.IsEmitting = false;

    protected internal override void Draw(in Pen pen) => cloud.Draw(pen, Origin);

    protected override void OnActivate()
    {
        base.OnActivate();
        if (PlaysOnActivate)
            Play();
    }

    protected override void OnDeactivate()
    {
        Stop();
        cloud.Clear();
    }

    // An emitter with nothing in the air rests until it plays again: a crowd carries hundreds of them.
    protected override void OnAfterMovement()
    {
        if (HasInk)
            cloud.Advance(Time.Delta, Origin);
        IsResting = !HasInk;
    }
}
