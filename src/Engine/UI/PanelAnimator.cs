namespace Engine;

/// <summary>Pops a panel open and shut, in unscaled time, and fades the backdrop behind it.</summary>
public sealed class PanelAnimator : Component
{
    private const float OpenSeconds = 0.22f;
    private const float CloseSeconds = 0.15f;
    private const float ShutScale = 0.8f;

    private Tween? running;

    public required Widget Panel { get; init; }
    public Widget? Backdrop { get; init; }
    public bool OpensOnActivate { get; init; } = true;

    public Tween Open() => Animate(0, 1, OpenSeconds, Ease.Overshoot);

    public Tween Close() => Animate(1, 0, CloseSeconds, Ease.In);

    protected override void OnActivate()
    {
        if (OpensOnActivate)
            Open();
    }

    private Tween Animate(float from, float to, float seconds, Ease ease)
    {
        running?.Stop();
        return running = Tween.Run(from, to, seconds, Show, ease, Clock.Unscaled);
    }

    private void Show(float openness)
    {
        Panel.Scale = float.Lerp(ShutScale, 1, openness);
        Panel.Alpha = Math.Min(1, openness);
        Backdrop?.Alpha = Panel.Alpha;
    }
}
