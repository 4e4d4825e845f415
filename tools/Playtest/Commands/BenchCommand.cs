using System.CommandLine;
using System.Diagnostics;
using Engine.Sdl;

namespace Playtest;

/// <summary>Measures the frames of a battle that is kept at full strength.</summary>
public static class BenchCommand
{
    private const int WarmUpFrames = 1200;
    private const int MeasuredFrames = 1800;
    private const int FramesPerTurn = 60;

    public static Command Create()
    {
        var inWindow = new Option<bool>("--window") { Description = "Draw in a real window, uncapped." };
        var save = new Option<bool>("--save")
        {
            Description = "Time the read of a save in place of a battle: whole, and padded with broken lines.",
        };
        var command = new Command("bench", "Measures a crowded battle; run it in Release.") { inWindow, save };
        command.Validators.Add(result =>
        {
            if (result.GetValue(inWindow) && result.GetValue(save))
                result.AddError("--save draws nothing, so it takes no --window.");
        });
        command.SetAction(line =>
        {
            int seed = line.GetValue(Report.Seed);
            if (line.GetValue(save))
                return SaveReadBench.Run(seed);
            return line.GetValue(inWindow) ? InWindow(seed) : Headless(seed);
        });
        return command;
    }

    /// <summary>
    /// The two crowds run on threads of their own and take turns of a few frames, so that a busy spell of the
    /// machine falls on both alike and their ratio says what the crowd costs.
    /// </summary>
    private static int Headless(int seed)
    {
        int[] crowds = [200, 800];
        var frames = new Frames[crowds.Length];
        var errors = new IReadOnlyList<string>[crowds.Length];
        var turns = new Turns(crowds.Length);
        var threads = crowds.Select((enemies, i) => new Thread(() =>
        {
            try
            {
                var list = new DrawList();
                errors[i] = Report.Play(seed, game => frames[i] = Measure(game, enemies, list.Capture, turns.Of(i)));
            }
            finally
            {
                turns.Leave(i);
            }
        })).ToArray();
        foreach (var thread in threads)
            thread.Start();
        foreach (var thread in threads)
            thread.Join();

        return Report.Print(
            new { stepMs200 = frames[0].MedianMs, stepMs800 = frames[1].MedianMs, bytesPerFrame200 = frames[0].MeanBytes },
            [.. errors.SelectMany(list => list)]);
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
    /// <param name="turn">Taken for each few measured frames, if the run shares the machine's time with another.</param>
    private static Frames Measure(
        GameDriver game, int enemies, Action draw, Turns.Turn? turn = null, bool checksInClock = false)
    {
        var siege = Siege.Heaviest(game, enemies);
        var times = new double[MeasuredFrames];
        long bytes = 0;
        game.ChecksEachFrame = false;
        for (int frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            if (frame >= 0 && frame % FramesPerTurn == 0)
                turn?.Take();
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
            if ((frame + 1) % FramesPerTurn == 0)
                turn?.Pass();
        }

        game.ChecksEachFrame = true;

        Array.Sort(times);
        return new(times[MeasuredFrames / 2], times[MeasuredFrames * 99 / 100], bytes / MeasuredFrames);
    }

    private readonly record struct Frames(double MedianMs, double P99Ms, long MeanBytes);
}
