using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// One running engine. It belongs to the thread that made it, and everything that looks static (the scene, the
/// clocks, singletons) lives in it and goes with it.
/// </summary>
public sealed class World : IDisposable
{
    private const float LongestQuit = 2;

    [ThreadStatic]
    private static World? current;
    private static int stateKinds;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly List<IDisposable> disposables = [];
    private readonly List<Action> startupHooks = [];
    private readonly List<Task> quitHolds = [];
    private readonly CancellationTokenSource quitting = new();
    private object?[] states = new object?[64];

    public World(WorldOptions options)
    {
        if (current != null)
            throw new InvalidOperationException("This thread already runs a world.");
        Options = options;
        current = this;
        SynchronizationContext.SetSynchronizationContext(Inbox);
    }

    /// <summary>Raised after the movement of a frame, for trigger physics to report on it.</summary>
    public event Action? PhysicsStep;

    public event Action? FrameEnded;

    /// <summary>Raised with true when the window is minimised and with false when it comes back.</summary>
    public event Action<bool>? BackgroundChanged;

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldOptions Options { get; }
    public string DataDir => Options.DataDir;

    /// <summary>Safe to hand to other threads, unlike <see cref="Log"/>.</summary>
    public LogBook LogBook { get; } = new();

    public int TargetFrameRate { get; set; } = 60;
    public bool IsInBackground { get; private set; }
    public bool IsQuitRequested => quitting.IsCancellationRequested;

    /// <summary>
    /// Cancelled as the quit is asked for, on whichever thread asks: a wait that the quit leaves no time for can end
    /// with it. Waits only look at it; a callback registered on it could run off the frame loop.
    /// </summary>
    public CancellationToken Quitting => quitting.Token;

    internal static World? CurrentOrNull => current;
    internal Clocks Clocks { get; } = new();
    internal SceneGraph Scene { get; } = new();
    internal WaitList Waits { get; } = new();
    internal Inbox Inbox { get; } = new();

    /// <summary>The world's one instance of a type, made at first use and disposed with the world.</summary>
    public T State<T>() where T : class, new() => TryGetState(out T? state) ? state : SetState(new T());

    public bool TryGetState<T>([NotNullWhen(true)] out T? state) where T : class
    {
        int slot = StateSlot<T>.Index;
        state = slot < states.Length ? (T?)states[slot] : null;
        return state != null;
    }

    /// <summary>Installs state that needs arguments or stands behind an interface.</summary>
    public T SetState<T>(T state) where T : class
    {
        int slot = StateSlot<T>.Index;
        if (slot >= states.Length)
            Array.Resize(ref states, slot * 2);
        states[slot] = state;
        if (state is IDisposable disposable && !disposables.Contains(disposable))
            disposables.Add(disposable);
        return state;
    }

    /// <summary>Adds work to run once the first scene's objects exist, before its first frame.</summary>
    public void AddStartupHook(Action hook) => startupHooks.Add(hook);

    public void Start(Template firstScene)
    {
        firstScene.Instantiate();
        foreach (var hook in startupHooks)
            Log.Guard(hook);
        startupHooks.Clear();
    }

    /// <summary>
    /// Brings work that runs on other threads back to the frame loop. The result arrives at the start of a frame, in
    /// the order of asking, and the headless host lets the work finish before it moves its clock on.
    /// </summary>
    public Task<T> Track<T>(Task<T> work) => Inbox.Track(work);

    /// <summary>
    /// Runs one frame, always in this order: clocks; input and buttons; work finished on other threads; tweens;
    /// waits; <c>OnFrame</c>; <c>OnMove</c>; trigger physics; <c>OnAfterMovement</c>; destruction;
    /// <see cref="FrameEnded"/>. Components are called in the order in which they became live, each after its
    /// <c>OnFirstFrame</c>.
    /// </summary>
    public void Step(float elapsed)
    {
        Clocks.Advance(elapsed, IsInBackground);
        State<InputState>().BeginFrame();
        Inbox.Deliver();
        State<TweenList>().Advance();
        Waits.Resume();
        Scene.Run(Callback.Frame);
        Scene.Run(Callback.Move);
        Log.Guard(PhysicsStep);
        Scene.Run(Callback.AfterMovement);
        Scene.DestroyDue();
        Log.Guard(FrameEnded);
    }

    public void SetFocus(bool hasFocus) => Scene.Broadcast(hasFocus ? Callback.FocusGained : Callback.FocusLost);

    public void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
            return;
        IsInBackground = isInBackground;
        Log.Guard(() => BackgroundChanged?.Invoke(isInBackground));
    }

    /// <summary>Asks the host to quit after this frame. Safe from any thread.</summary>
    public void RequestQuit() => quitting.Cancel();

    /// <summary>Called from <c>OnQuit</c>: frames go on until the work is done, for two seconds at most.</summary>
    public void HoldQuit(Task work) => quitHolds.Add(work);

    /// <summary>Tells every component of the quit and has the host run frames while one of them holds it.</summary>
    public void Quit(Action runFrame)
    {
        quitting.Cancel();
        Scene.Broadcast(Callback.Quit);
        double deadline = Clocks.Real + LongestQuit;
        while (Clocks.Real < deadline && !quitHolds.TrueForAll(work => work.IsCompleted))
            runFrame();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Scene.DestroyAll();
        for (int i = disposables.Count - 1; i >= 0; i--)
            Log.Guard(disposables[i].Dispose);
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private static class StateSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref stateKinds);
    }
}
