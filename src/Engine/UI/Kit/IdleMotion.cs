namespace Engine;

/// <summary>Keeps the widget of its object turning, rocking or breathing, also during a pause.</summary>
public sealed class IdleMotion : Component
{
    public float DegreesPerSecond { get; init; }
    public float RockDegrees { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Breath { get; init; }

    /// <summary>Seconds for one rock or breath.</summary>
    public float Period { get; init; } = 2;

    protected override void OnFrame()
    {
        var widget = Object.Get<Widget>();
        float wave = (float)Math.Sin(Time.Unscaled / Period * Math.Tau);
        widget.Angle = (float)(Time.Unscaled * DegreesPerSecond % 360) + wave * RockDegrees;
        widget.Scale = 1 + wave * Breath;
    }
}
