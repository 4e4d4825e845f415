namespace Game;

/// <summary>
/// An effect in up to two layers of one figure: its "Ground" clip lies under the units and its "Air" clip above them.
/// Its object is active only while it plays.
/// </summary>
public sealed class EffectVisual : Component
{
    public const string GroundClip = "Ground";
    public const string AirClip = "Air";
    public const float FadeSeconds = 0.25f;

    /// <summary>The radius at which effects that cover an area are drawn, in stats units.</summary>
    private const float DrawnRange = 10;

    private bool isShown;
    private float opacity;
    private float remaining;

    /// <summary>Each with its clip set.</summary>
    public required Skeleton[] Layers { get; init; }

    /// <summary>Whether the "Air" clip is sorted with the unit that carries the effect.</summary>
    public bool IsWorn { get; init; }

    /// <summary>Seconds from its start to its decisive moment, such as the landing of a bolt.</summary>
    public float CueSeconds => Layers[^1].Clip.CueSeconds;

    /// <summary>Fits the effect to an area of this radius, in stats units.</summary>
    public void SetRange(float range) => Object.LocalScale = new Vector2(range / DrawnRange);

    /// <summary>Plays from the start and vanishes at the end.</summary>
    public void PlayOnce() => Start(loop: false);

    /// <summary>Fades a looping effect in or out.</summary>
    public void Show(bool shown)
    {
        if (shown && !Object.Active)
            Start(loop: true);
        isShown = shown;
    }

    /// <summary>Ends the effect at once.</summary>
    public void Hide() => Object.Active = false;

    protected override void OnDeactivate() => Hide();

    protected override void OnFrame()
    {
        if (IsWorn)
            Layers[^1].Order = DrawOrder.Upon(Position);
        SetOpacity(Math.Clamp(opacity + (isShown ? Time.Delta : -Time.Delta) / FadeSeconds, 0, 1));
        if (Countdown.RanOut(ref remaining) || (!isShown && opacity == 0))
            Hide();
    }

    private void Start(bool loop)
    {
        (Object.Active, isShown) = (true, true);
        remaining = loop ? float.PositiveInfinity : Layers[0].Clip.Duration;
        SetOpacity(loop ? 0 : 1);
        foreach (var layer in Layers)
            layer.Play(layer.Clip.Name, loop);
    }

    private void SetOpacity(float value)
    {
        opacity = value;
        foreach (var layer in Layers)
            layer.Tint = Colour.White.Fade(value);
    }
}
