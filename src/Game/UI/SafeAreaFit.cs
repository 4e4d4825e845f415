namespace Game;

/// <summary>Keeps a widget, whose parent must fill the screen, clear of notches and round corners.</summary>
public sealed class SafeAreaFit : Component
{
    private Rect fitted;

    /// <summary>Left out: the widget on this object.</summary>
    public Widget? Panel { get; init; }

    public bool FitX { get; init; } = true;

    public bool FitY { get; init; } = true;

    protected override void OnCreate() => Fit();

    // The picture never turns, so a turn of the device shows only in the safe area itself.
    protected override void OnFrame()
    {
        if (Screen.SafeArea != fitted)
            Fit();
    }

    private void Fit()
    {
        fitted = Screen.SafeArea;
        var min = new Vector2(FitX ? fitted.X / Screen.Width : 0, FitY ? fitted.Y / Screen.Height : 0);
        var max = new Vector2(FitX ? fitted.Max.X / Screen.Width : 1, FitY ? fitted.Max.Y / Screen.Height : 1);
        if (min is not { X: >= 0, Y: >= 0 } || max is not { X: >= 0, Y: >= 0 })
            return;

        var panel = Panel ?? Object.Get<Widget>();
        (panel.AnchorMin, panel.AnchorMax) = (min, max);
    }
}
