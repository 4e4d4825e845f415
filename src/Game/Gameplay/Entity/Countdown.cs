namespace Game;

/// <summary>The battle's per-frame countdown, in scaled time.</summary>
public static class Countdown
{
    /// <summary>Counts down; true on every frame that finds nothing left.</summary>
    public static bool RanOut(ref float remaining)
    {
        if (remaining <= 0)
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
