using System.Diagnostics;

namespace Playtest;

/// <summary>The wall time of each frame of the game, its drawing included and the player's thinking left out.</summary>
public sealed class FrameClock
{
    private readonly List<double> frames = [];
    private bool isRunning;
    private long start;

    public double MaxMs => frames.Count == 0 ? 0 : frames.Max();

    public double P99Ms => frames.Count == 0 ? 0 : frames.Order().ElementAt(frames.Count * 99 / 100);

    /// <summary>Forgets the frames so far and times those that begin from now on.</summary>
    public void Restart()
    {
        frames.Clear();
        (isRunning, start) = (true, 0);
    }

    public void Stop() => isRunning = false;

    public void Begin() => start = isRunning ? Stopwatch.GetTimestamp() : 0;

    /// <summary>Ends a frame; one that the clock did not see begin is left out.</summary>
    public void End()
    {
        if (start != 0)
            frames.Add(Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 3));
        start = 0;
    }
}
