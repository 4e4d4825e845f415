using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>A piece of behaviour on a scene object. A failure in a callback is logged and the frame goes on.</summary>
public abstract class Component
{
    private static readonly string[] FrameCallbackNames = [nameof(OnFrame), nameof(OnMove), nameof(OnAfterMovement)];
    private static readonly ConcurrentDictionary<Type, Callback[]> FrameCallbacksByType = new();

    private SceneObject? owner;
    private FrameList.Entry[] frameEntries = [];
    private CancellationTokenSource? whileLive;
    private CancellationTokenSource? repeats;
    private bool isCreated;
    private bool hasHadFirstFrame;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the scene: only then do frames reach it.</summary>
    public bool IsLive { get; private set; }

    /// <summary>A live component that rests gets no per-frame calls; when it wakes, it is called after the others.</summary>
    protected bool IsResting
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsLive)
                List(!value);
        }
    }

    public bool IsDestroyed => owner?.IsDestroyed == true;

    /// <summary>The world position of the component's object.</summary>
    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>Cancelled when the component stops being live. A routine passes it to its waits.</summary>
    protected CancellationToken WhileLive => (whileLive ??= new()).Token;

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    internal void Attach(SceneObject sceneObject) => owner = sceneObject;

    /// <summary>The object, or null while it has none.</summary>
    internal SceneObject? Owner => owner;

    internal void Create()
    {
        if (isCreated)
            return;
        isCreated = true;
        var callbacks = FrameCallbacksByType.GetOrAdd(GetType(), FindFrameCallbacks);
        frameEntries = Array.ConvertAll(callbacks, callback => new FrameList.Entry(this, callback));
        Call(Callback.Create);
    }

    internal void Refresh()
    {
        if (owner is not { IsInScene: true })
            return;
        Create();
        bool live = Enabled && owner.IsActiveInScene;
        if (live == IsLive)
            return;

        IsLive = live;
        var scene = World.Current.Scene;
        if (!IsResting)
            List(live);
        if (live && !hasHadFirstFrame)
            scene.AwaitFirstFrame(this);
        if (!live)
            Cancel(ref whileLive);
        Call(live ? Callback.Activate : Callback.Deactivate);
    }

    internal void RunFirstFrame()
    {
        if (hasHadFirstFrame || !IsLive)
            return;
        hasHadFirstFrame = true;
        Call(Callback.FirstFrame);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Frame: OnFrame(); break;
                case Callback.Move: OnMove(); break;
                case Callback.AfterMovement: OnAfterMovement(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Activate: OnActivate(); break;
                case Callback.Deactivate: OnDeactivate(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.FocusGained: OnFocus(true); break;
                case Callback.FocusLost: OnFocus(false); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    /// <summary>Once, when its object enters the scene, active or not. Its whole template exists by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Once, before the first per-frame call.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>The frame's movement: after every <see cref="OnFrame"/> and before trigger physics.</summary>
    protected virtual void OnMove() { }

    protected virtual void OnAfterMovement() { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>The program is about to end; see <see cref="World.HoldQuit"/>.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnDestroy() { }

    /// <summary>Calls at the next frame and then every interval of scaled time, until stopped or destroyed.</summary>
    protected void Repeat(Action call, float interval) =>
        RepeatAsync(call, interval, (repeats ??= new()).Token).Forget();

    protected void StopRepeating() => Cancel(ref repeats);

    private static Callback[] FindFrameCallbacks(Type type) =>
    [
        .. Enumerable.Range(0, FrameCallbackNames.Length)
            .Where(i => type.GetMethod(FrameCallbackNames[i], BindingFlags.Instance | BindingFlags.NonPublic, [])!
                .DeclaringType != typeof(Component))
            .Select(i => (Callback)i),
    ];

    private void List(bool listed)
    {
        foreach (var entry in frameEntries)
            World.Current.Scene.FrameListOf(entry.Callback).SetListed(entry, listed);
    }

    private static void Cancel(ref CancellationTokenSource? source)
    {
        var cancelled = source;
        source = null;
        cancelled?.Cancel();
    }

    private async Task RepeatAsync(Action call, float interval, CancellationToken stop)
    {
        for (float delay = 0; await Wait.Seconds(delay, stop).Completes() && !IsDestroyed; delay = interval)
            Log.Guard(call);
    }
}
