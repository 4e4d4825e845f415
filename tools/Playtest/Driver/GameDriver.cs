using System.Runtime.CompilerServices;
using StandIns;

namespace Playtest;

/// <summary>
/// The real game without a window, and a pointer to play it with. It presses only what a player could press, and
/// closes the ads and popups that get in its way.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private readonly Invariants invariants = new();

    /// <summary>The OK of the notice last passed, which stays on the screen for the frame in which it closes.</summary>
    private Button? answered;

    /// <param name="dataDir">Left out: a throwaway folder.</param>
    /// <param name="calendar">Handed on with the data folder, it lets time go on across a restart.</param>
    public GameDriver(int seed = 0, string? dataDir = null, SdkOptions? sdk = null, ManualCalendar? calendar = null)
    {
        Host = new HeadlessHost(seed, dataDir, calendar);
        Host.World.LogBook.Written += entry =>
        {
            if (entry.Level == LogLevel.Warning && entry.Text.StartsWith(LogUltilities.InvalidArgsPrefix))
                Errors.Add(entry.Text);
        };
        Host.World.FrameEnded += () =>
        {
            if (ChecksEachFrame)
                CheckInvariants();
            if (answered is { IsLive: false })
                answered = null;
        };
        Menus = new Menus(this);
        Battle = new BattleControls(this);
        try
        {
            Sdk = SdkHost.Install(Host.World, sdk);

            // The publisher's news, from its own thread, counts once the frame loop hears of it.
            var frameLoop = SynchronizationContext.Current!;
            if (Sdk.Publisher is { } publisher)
                publisher.AccountLost += loss => frameLoop.Post(_ => Errors.Add(loss), null);
            SceneTemplate.Start(Host.World);
        }
        catch
        {
            Host.Kill();
            throw;
        }
    }

    public HeadlessHost Host { get; }
    public SdkHost Sdk { get; }
    public Menus Menus { get; }
    public BattleControls Battle { get; }

    /// <summary>
    /// Exceptions that reached the engine, invalid-command warnings and broken invariants. Disposing throws while any
    /// is left here.
    /// </summary>
    public List<string> Errors => Host.Failures;

    /// <summary>Off to watch an ad to its end or to look at a popup or a notice.</summary>
    public bool DismissesPopups { get; set; } = true;

    public int Presses { get; private set; }

    /// <summary>Off while a benchmark times frames: the checks are the tester's work, so it makes them untimed.</summary>
    public bool ChecksEachFrame { get; set; } = true;

    /// <summary>Raised as each frame of the game begins, before the host moves its clock on.</summary>
    public event Action? FrameStarting;

    /// <summary>Boots the game and goes through its menus into a battle whose clock has just started.</summary>
    public static GameDriver InBattle(BattleSetup? setup = null, int seed = 0)
    {
        var game = new GameDriver(seed);
        try
        {
            game.Menus.StartBattle(setup ?? new());
            return game;
        }
        catch
        {
            game.Host.Kill();
            throw;
        }
    }

    public T Screen<T>() where T : UIBase => UIManager.Instance.GetUI<T>();

    /// <summary>Runs one frame: that of a press on what covers the game, if there is any to press away.</summary>
    public void Step()
    {
        // A press runs the frame that sees it.
        bool hasPressed = DismissesPopups && (TryPassNotice() || TryCloseCover());
        if (!hasPressed)
            StepHost();
    }

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / HeadlessHost.FrameTime); frames > 0; frames--)
            Step();
    }

    /// <exception cref="TimeoutException">The condition did not come true within the simulated time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double deadline = Time.Real + withinSeconds; !condition(); Step())
        {
            if (Time.Real > deadline)
                throw new TimeoutException($"Waited {withinSeconds} s for {what}. {Errors.FirstOrDefault()}");
        }
    }

    /// <summary>Waits until the button can be pressed, and presses it.</summary>
    public void Press(Button button, float withinSeconds = 60)
    {
        RunUntil(() => button.CanBePressed, withinSeconds, $"a chance to press {button}");
        TryPress(button);
    }

    /// <summary>Presses the button if that is possible in this frame.</summary>
    public bool TryPress(Button button)
    {
        if (!button.CanBePressed)
            return false;

        PressAt(button.ScreenRect.Centre);
        return true;
    }

    /// <summary>Whether a point of the world is in view and not under the interface.</summary>
    public bool CanTap(Vector2 worldPoint)
    {
        var point = Camera.Main.WorldToScreen(worldPoint);
        return Engine.Screen.Area.Contains(point) && Canvas.WidgetAt(point) is null;
    }

    public bool TryTap(Vector2 worldPoint)
    {
        if (!CanTap(worldPoint))
            return false;

        PressAt(Camera.Main.WorldToScreen(worldPoint));
        return true;
    }

    /// <summary>An instant click anywhere on the screen, and the frame that sees it.</summary>
    public void PressAt(Vector2 screenPoint)
    {
        Click(screenPoint);
        StepHost();
    }

    /// <summary>An instant click for a coming frame to see, so that several can fall between two frames.</summary>
    public void Click(Vector2 screenPoint)
    {
        Presses++;
        Input.Report(new(PointerAction.Down, screenPoint));
        Input.Report(new(PointerAction.Up, screenPoint));
    }

    /// <summary>Checks what must hold at the end of every frame, as each frame's end does unless told not to.</summary>
    public void CheckInvariants() => invariants.Check(Errors);

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Reads a notice as a player would, onto standard error, and presses its OK, once each time it opens.
    /// </summary>
    private bool TryPassNotice()
    {
        if (Popups.Notice() is not var (said, ok) || ok == answered)
            return false;

        Console.Error.WriteLine($"The game said: {said}");
        answered = ok;
        return TryPress(ok);
    }

    /// <summary>Closes an ad or a popup of the SDK's that lies over the game.</summary>
    private bool TryCloseCover() => Popups.WayOut() is { } wayOut && TryPress(wayOut);

    private void StepHost()
    {
        FrameStarting?.Invoke();
        Host.Step();
    }
}
