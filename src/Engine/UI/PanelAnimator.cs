namespace Engine;

/// <summary>Pops a panel open whenever it is shown, in unscaled time, and fades in the backdrop behind it.</summary>
public sealed class PanelAnimator : Component
{
    private const float OpenSeconds = 0.22f;
    private const float ShutScale = 0.8f;

    private Tween? opening;

    public required Widget Panel { get; init; }
    public Widget? Backdrop { get; init; }

    protected override void OnActivate()
    {
        opening?.Stop();
        opening = Tween.Run(0, 1, OpenSeconds, Show, Ease.Overshoot, Clock.Unscaled);
    }

    private void Show(float openness)
    {
        Panel.Scale = float.Lerp(ShutScale, 1, openness);
        Panel.Alpha = Math.Min(1, openness);
        Backdrop?.Alpha = Panel.Alpha;
    }
}
