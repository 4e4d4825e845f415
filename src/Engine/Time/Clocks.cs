/*
 * Advance feeds three running times from one elapsed value: real time takes all of it, unscaled
 * time a capped share and scaled time that share multiplied by Scale.
 */
namespace Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class Clocks
{
    /// <summary>After a stall the game runs late instead of jumping.</summary>
    private const float LongestFrame = 0.05f;

    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Scaled { get; private set; }
    public double Unscaled { get; private set; }
    public double Real { get; private set; }

    public double this[Clock clock] => clock switch
    {
        Clock.Scaled => Scaled,
        Clock.Unscaled => Unscaled,
        _ => Real,
    };

    public void Advance(float elapsed, bool isInBackground)
    {
        Frame++;
        // With 0.2 elapsed and a Scale of 0.5, Real gains 0.2, Unscaled 0.05 and Scaled 0.025. In
        // the background Real alone moves.
        UnscaledDelta = isInBackground ? 0 : Math.Min(elapsed, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Scaled += Delta;
        Unscaled += UnscaledDelta;
        Real += elapsed;
    }
}
