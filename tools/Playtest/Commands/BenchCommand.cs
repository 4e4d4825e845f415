using System.CommandLine;
using System.Diagnostics;
using Engine.Sdl;

namespace Playtest;

/// <summary>Measures the frames of a battle that is kept at full strength.</summary>
public static class BenchCommand
{
    private const int WarmUpFrames = 1200;
    private const int MeasuredFrames = 1800;

    public static Command Create()
    {
        var inWindow = new Option<bool>("--window") { Description = "Draw in a real window, uncapped." };
        var command = new Command("bench", "Measures a crowded battle; run it in Release.") { inWindow };
        command.SetAction(line =>
            line.GetValue(inWindow) ? InWindow(line.GetValue(Report.Seed)) : Headless(line.GetValue(Report.Seed)));
        return command;
    }

    private static int Headless(int seed)
    {
        var list = new DrawList();
        Frames small = default, large = default;
        string[] errors =
        [
            .. Report.Play(seed, game => small = Measure(game, 200, list.Capture)),
            .. Report.Play(seed, game => large = Measure(game, 800, list.Capture)),
        ];
        return Report.Print(
            new { stepMs200 = small.MedianMs, stepMs800 = large.MedianMs, bytesPerFrame200 = small.MeanBytes }, errors);
    }

    private static int InWindow(int seed)
    {
        Frames frames = default;
        int quads = 0;
        var errors = Report.Play(seed, game =>
        {
            using var window = new GameWindow("Oakenward benchmark", waitsForDisplay: false);
            window.WarmArt();
            frames = Measure(game, 200, () =>
            {
                window.ReportEvents();
                window.Draw();
            }, checksInClock: true);
            quads = window.QuadCount;
        });
        long peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        return Report.Print(new { frameMsMedian = frames.MedianMs, frameMsP99 = frames.P99Ms, quads, peakMb }, errors);
    }

    /// <param name="checksInClock">
    /// For a window, which fills a frame's pixels while the next is worked out and would fill them unseen in untimed
    /// checks.
    /// </param>
    private static Frames Measure(GameDriver game, int enemies, Action draw, bool checksInClock = false)
    {
        var siege = Siege.Heaviest(game, enemies);
        var times = new double[MeasuredFrames];
        long bytes = 0;
        game.ChecksEachFrame = false;
        for (int frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            siege.Reinforce();
            game.Host.Step();
            draw();
            if (checksInClock)
                game.CheckInvariants();
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            long frameBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (!checksInClock)
                game.CheckInvariants();
            if (frame < 0)
                continue;
            times[frame] = Math.Round(ms, 3);
            bytes += frameBytes;
        }

        game.ChecksEachFrame = true;

        Array.Sort(times);
        return new(times[MeasuredFrames / 2], times[MeasuredFrames * 99 / 100], bytes / MeasuredFrames);
    }

    private readonly record struct Frames(double MedianMs, double P99Ms, long MeanBytes);
}
