using System.Diagnostics;

namespace Playtest;

/// <summary>The wall time of each frame, from the end of one to the end of the next.</summary>
public sealed class FrameClock
{
    private readonly List<double> frames = [];
    private long last;

    public double MaxMs => frames.Count == 0 ? 0 : frames.Max();

    public double P99Ms => frames.Count == 0 ? 0 : frames.Order().ElementAt(frames.Count * 99 / 100);

    /// <summary>Starts afresh; the next tick begins the first frame.</summary>
    public void Restart()
    {
        frames.Clear();
        last = 0;
    }

    public void Tick()
    {
        long now = Stopwatch.GetTimestamp();
        if (last != 0)
            frames.Add(Math.Round(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds, 3));
        last = now;
    }
}
