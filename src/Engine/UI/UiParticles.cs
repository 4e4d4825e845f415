namespace Engine;

/// <summary>An emitter at the centre of a rectangle of the interface, in unscaled time.</summary>
public sealed class UiParticles(ParticleStyle style) : Widget
{
    private readonly ParticleCloud cloud = new(style);

    public bool PlaysOnActivate { get; init; }

    /// <summary>Makes the burst and starts the steady flow.</summary>
    public void Play() => cloud.Play(Vector2.Zero);

    public void Stop() => cloud.IsEmitting = false;

    protected internal override void Draw(in Pen pen, Vector2 size) => cloud.Draw(pen with { IsUi = false }, -size / 2);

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

    protected override void OnAfterMovement() => cloud.Advance(Time.UnscaledDelta, Vector2.Zero);
}
