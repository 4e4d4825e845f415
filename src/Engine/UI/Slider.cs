namespace Engine;

/// <summary>A bar that shows a value from 0 to a maximum.</summary>
public sealed class Slider(Picture track, Picture fill) : Image(track)
{
    public float MaxValue
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Value = Value;
        }
    } = 1;

    public float Value { get; set => field = Math.Clamp(value, 0, MaxValue); }

    /// <summary>From the edge of the track to the fill.</summary>
    public float Padding { get; set; } = 3;

    protected internal override void Draw(in Pen pen, Vector2 size)
    {
        base.Draw(pen, size);
        if (Value <= 0)
            return;
        var full = new Rect(Vector2.Zero, size).Grow(-Padding);
        pen.Fill(fill, full with { Width = full.Width * Value / MaxValue }, Colour.White, BorderScale);
    }
}
