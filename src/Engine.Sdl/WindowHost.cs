using System.Diagnostics;

namespace Engine.Sdl;

/// <summary>Runs a world in a window, on the real clock and with sound.</summary>
public sealed class WindowHost(World world, GameWindow window) : IDisposable
{
    private readonly AudioDevice audio = new(AudioMixer.Main);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double nextFrame;

    /// <summary>Runs frames until the window is closed or the world is asked to quit, then quits in order.</summary>
    public void Run()
    {
        lastFrame = clock.Elapsed.TotalSeconds;
        RunFrame();
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"First frame after {sinceStart.TotalSeconds:0.00} s, drawn by {window.RendererName}.");
        window.Warm();
        while (!world.IsQuitRequested)
            RunFrame();
        world.Quit(RunFrame);
    }

    public void Dispose() => audio.Dispose();

    private void RunFrame()
    {
        window.ReportEvents();
        double now = clock.Elapsed.TotalSeconds;
        world.Step((float)(now - lastFrame));
        lastFrame = now;
        if (!world.IsInBackground)
            window.Draw();
        SleepUntilNextFrame();
    }

    private void SleepUntilNextFrame()
    {
        double now = clock.Elapsed.TotalSeconds;
        nextFrame = Math.Max(nextFrame + 1.0 / world.TargetFrameRate, now);
        Thread.Sleep(TimeSpan.FromSeconds(nextFrame - now));
    }
}
