/*
 * Checks an analytics service again and again until it is usable, then sends on the events that
 * waited. InitializeOnLoad adds the component, OnCreate stores it as the world's Instance, and
 * OnFirstFrame starts the loop. Until IsFirebaseInitialized turns true, VantorAnalytics.Send puts
 * its events in this queue.
 */
namespace Vantor.SDK.Ads;

/// <summary>Starts the analytics service, trying until it is usable, and holds the events logged before then.</summary>
public sealed class VantorFireBaseInit : Component
{
    /// <summary>Milliseconds between two tries.</summary>
    private const int DefaultAwaitDuration = 3000;

    private readonly Queue<FirebaseEventData> notProcessedEventNames = [];

    public static VantorFireBaseInit? Instance =>
        World.Current.TryGetState(out VantorFireBaseInit? instance) ? instance : null;

    public required IAnalyticsService Service { get; init; }

    public bool IsFirebaseInitialized { get; private set; }

    public static void InitializeOnLoad(IAnalyticsService service) =>
        Scene.Add(new SceneObject("Vantor Analytics")).Add(new VantorFireBaseInit { Service = service });

    public void AddNotProcessEvent(FirebaseEventData eventData) => notProcessedEventNames.Enqueue(eventData);

    protected override void OnCreate()
    {
        // Only the first component is stored and a later one destroys itself, so there is a single
        // queue for Send to reach.
        if (Instance == null)
        {
            World.Current.SetState(this);
            return;
        }

        Enabled = false;
        Object.Destroy();
    }

    protected override void OnFirstFrame() => InitializeFirebase(WhileLive).Forget();

    private async Task InitializeFirebase(CancellationToken token)
    {
        while (!await IsServiceUsable())
            await Wait.Unscaled(DefaultAwaitDuration / 1000f, token);

        // Must be set before the queue is emptied: while it is false, Send would put each dequeued
        // event straight back and the loop would never end.
        IsFirebaseInitialized = true;
        Log.Info("Firebase Initialized Successfully");
        LogNotProcessEvent();
    }

    private void LogNotProcessEvent()
    {
        while (notProcessedEventNames.TryDequeue(out var waiting))
            VantorSupport.Analytics.Send(waiting);
    }

    private async Task<bool> IsServiceUsable()
    {
        var status = await Service.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
            Log.Error($"Firebase initialization failed: {status}");
        // Available dependencies without a default app also count as unusable, and lead to another
        // try without an error in the log.
        return status == DependencyStatus.Available && Service.HasDefaultApp;
    }
}
