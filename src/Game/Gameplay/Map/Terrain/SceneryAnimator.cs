namespace Game;

/// <summary>Turns a sprite, or makes it swell and fade, in scaled time.</summary>
public sealed class SceneryAnimator(Sprite sprite, SceneryMotion motion) : Component
{
    private const float RadiansPerSecond = 0.5f;
    private const float GlowPeriod = 2.2f;

    private float seconds;

    // Lights side by side must not beat in step.
    protected override void OnCreate() => seconds = Noise.Roll(Position, 0) * GlowPeriod;

    protected override void OnFrame()
    {
        seconds += Time.Delta;
        if (motion == SceneryMotion.Spin)
            sprite.Object.LocalRotation = -seconds * RadiansPerSecond;
        else
            sprite.Tint = Colour.White.Fade(0.7f + 0.3f * MathF.Sin(seconds * MathF.Tau / GlowPeriod));
    }
}
