namespace Engine;

/// <summary>
/// Runs a world without a window, on a manual clock and with scripted input. Disposing it quits in order and then
/// throws if an exception reached the engine that nobody took out of <see cref="Failures"/>.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly DirectoryInfo? throwawayDir;
    private readonly DataFolder folder;
    private bool hasEnded;

    /// <param name="dataDir">Left out: a throwaway folder that goes with the host.</param>
    /// <param name="calendar">Handed from one host to the next, it lets time go on across a restart.</param>
    /// <exception cref="HostException">The folder is in use by another host or copy of the game, or can't be used.
    /// </exception>
    public HeadlessHost(
        int seed = 0, string? dataDir = null, ManualCalendar? calendar = null, string? contentDir = null)
    {
        Calendar = calendar ?? new();
        dataDir ??= (throwawayDir = Directory.CreateTempSubdirectory("oakenward-")).FullName;
        folder = new(dataDir);
        try
        {
            World = new(new()
            {
                DataDir = dataDir,
                ContentDir = contentDir ?? Content.ShippedDir,
                Seed = seed,
                Calendar = Calendar,
            });
        }
        catch
        {
            folder.Dispose();
            throwawayDir?.Delete(recursive: true);
            throw;
        }

        World.LogBook.Written += entry =>
        {
            Logged.Add(entry);
            if (entry.Level == LogLevel.Failure)
                Failures.Add(entry.Text);
        };
        try
        {
            folder.ThrowIfSaveUnreadable();
        }
        catch
        {
            Kill();
            throw;
        }
    }

    public World World { get; }
    public ManualCalendar Calendar { get; }
    public LogTail Logged { get; } = new();
    public List<string> Failures { get; } = [];

    /// <summary>The simulated seconds that work on other threads, such as a request, takes from now on.</summary>
    public float Latency
    {
        get => World.Inbox.Latency;
        set => World.Inbox.Latency = value;
    }

    public void Step(float elapsed = FrameTime)
    {
        World.Inbox.BlockUntilTrackedWorkIsDone();
        Calendar.Advance(TimeSpan.FromSeconds(elapsed));
        World.Step(elapsed);
    }

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>Runs frames until the condition holds, and throws when it has not within the simulated time.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 60)
    {
        for (double deadline = Time.Real + withinSeconds; !condition(); Step())
        {
            if (Time.Real > deadline)
                throw new TimeoutException($"Still waiting after {withinSeconds} s. {Failures.FirstOrDefault()}");
        }
    }

    /// <summary>Runs frames until the task is done and gives its result.</summary>
    public T Await<T>(Task<T> task, float withinSeconds = 60)
    {
        Await((Task)task, withinSeconds);
        return task.Result;
    }

    public void Await(Task task, float withinSeconds = 60)
    {
        RunUntil(() => task.IsCompleted, withinSeconds);
        task.GetAwaiter().GetResult();
    }

    /// <summary>An instant click at a point of the screen, and the frame that sees it.</summary>
    public void Press(Vector2 point)
    {
        Input.Report(new(PointerAction.Down, point));
        Input.Report(new(PointerAction.Up, point));
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Report(new(PointerAction.Down, from));
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.Report(new(PointerAction.Move, Vector2.Lerp(from, to, (float)i / frames)));
            Step();
        }

        Input.Report(new(PointerAction.Up, to));
        Step();
    }

    /// <summary>Turns the wheel; notches above 0 spread the fingers.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Input.Report(new(PointerAction.Wheel, point, Notches: notches));
        Step();
    }

    /// <summary>Ends the world without telling its components of a quit, as a crash would.</summary>
    public void Kill()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        World.Dispose();
        folder.Dispose();
        throwawayDir?.Delete(recursive: true);
    }

    public void Dispose()
    {
        if (!hasEnded)
            World.Quit(() => Step());
        Kill();
        if (Failures.Count > 0)
            throw new InvalidOperationException($"{Failures.Count} failure(s) reached the engine: {Failures[0]}");
    }
}
