namespace Game;

/// <summary>Draws a health bar: a frame, and a fill that is cut off at the share left.</summary>
public sealed class HealthGauge(Picture frame, Picture fill) : Drawable
{
    /// <summary>From 0 to 1.</summary>
    public float Share { get; set; }

    protected override void Draw(in Pen pen)
    {
        pen.Draw(frame);
        if (Share > 0)
            pen.Draw(fill).Crop = fill.Box with { Width = fill.Box.Width * Share };
    }
}
