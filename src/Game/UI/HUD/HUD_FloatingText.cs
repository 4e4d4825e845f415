namespace Game;

/// <summary>A number that drifts up from a unit for a moment.</summary>
public sealed class HUD_FloatingText : PoolObject
{
    /// <summary>World units that a number climbs in its life.</summary>
    public const float Rise = 0.2f;

    private const float Seconds = 0.5f;
    private const float Spread = 0.1f;
    private const float FadeShare = 0.3f;

    /// <summary>A digit's width, the outline's on both sides and the lettering's height with it, in ems.</summary>
    private const float DigitEms = 0.62f, OutlineEms = 0.3f, HeightEms = 1.05f;

    /// <summary>Nearly every hit is one of these, so a fight makes no strings.</summary>
    private static readonly string[] SmallNumbers = [.. Enumerable.Range(0, 1000).Select(number => $"{number}")];

    private Vector2 from;
    private Vector2 drift;
    private float age;

    /// <summary>Indexed by <see cref="HUD_FloatingTextColor"/>.</summary>
    public required IReadOnlyList<(Colour Colour, float Scale)> Styles { get; init; }

    public required WorldText TmpContent { get; init; }

    /// <summary>About the size of the lettering, in world units.</summary>
    public Vector2 Extent { get; private set; }

    /// <param name="number">A whole number, 0 or more; it may be beyond any integer's range.</param>
    public void Show(float number, Vector2 worldPos, HUD_FloatingTextColor color)
    {
        var (colour, scale) = Styles[(int)color];
        TmpContent.Text = number < SmallNumbers.Length ? SmallNumbers[(int)number] : $"{number:F0}";
        TmpContent.Tint = colour;
        Object.LocalScale = new(scale);
        float em = TmpContent.Style.Size * scale / Picture.PixelsPerUnit;
        Extent = new Vector2(DigitEms * TmpContent.Text.Length + OutlineEms, HeightEms) * em;
        Position = from = worldPos;
        drift = new(Chance.Range(-Spread, Spread), Rise);
        age = 0;
    }

    /// <summary>Starts it elsewhere, before its first frame.</summary>
    public void StartAt(Vector2 worldPos) => Position = from = worldPos;

    protected override void OnFrame()
    {
        age += Time.Delta;
        float progress = age / Seconds;
        if (progress >= 1)
        {
            ReleaseToPool();
            return;
        }

        Position = from + drift * Ease.Out.Apply(progress);
        TmpContent.Tint = TmpContent.Tint with { A = Math.Min(1, (1 - progress) / FadeShare) };
    }
}
