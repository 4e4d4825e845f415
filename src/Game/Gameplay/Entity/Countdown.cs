namespace Game;

/// <summary>The per-frame countdown of scaled time, for the battle and its screens alike.</summary>
public static class Countdown
{
    // Frame times summed in single precision drift a hair from the exact sum, which would otherwise leave a countdown
    // just above 0 after its last frame and cost it one more. At 60 frames a second the drift stays below a
    // millisecond for any countdown up to three minutes, the longest cooldown; a millisecond is far below a frame.
    private const float Tolerance = 1e-3f;

    /// <summary>Counts down; true on every frame that finds nothing left.</summary>
    public static bool RanOut(ref float remaining)
    {
        if (remaining <= Tolerance)
            return true;

        remaining -= Time.Delta;
        return false;
    }

    /// <summary>As <see cref="RanOut"/>, and starts over from the interval. The overshoot is not carried.</summary>
    public static bool Tick(ref float remaining, float interval)
    {
        if (!RanOut(ref remaining))
            return false;

        remaining = interval;
        return true;
    }
}
