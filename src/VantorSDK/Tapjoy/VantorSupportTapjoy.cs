/*
 * Runs an offer wall from connection to dismissal by turning the network's events into one awaited
 * answer. InitializeOnLoad has to come first, since Instance throws until OnCreate has stored the
 * component; Init then waits for a login and connects, and only after that does
 * TapjoyShowOfferWallAsync make a request. The network's events carry it on: content that is ready
 * gets shown, and a dismissal closes the wait. The fields show and offerwallPlacement tell the
 * current request's events from those of replaced ones.
 */
namespace Vantor.SDK.Ads.Tabjoy;

/// <summary>Connects the Tapjoy network for the logged-in account and shows its offer wall.</summary>
public sealed class VantorSupportTapjoy : Component
{
    private const string PlacementName = "offerwall";
    private const float SecondsBetweenLoginChecks = 0.91f;

    private readonly ITapjoy tapjoy;
    private OfferWallShow? show;
    /// <summary>
    /// Compared by reference with the placement in an event, so the network has to hand back the
    /// object that CreatePlacement returned.
    /// </summary>
    private ITapjoyPlacement? offerwallPlacement;

    private VantorSupportTapjoy(ITapjoy tapjoy) => this.tapjoy = tapjoy;

    public static VantorSupportTapjoy Instance => World.Current.TryGetState(out VantorSupportTapjoy? instance)
        ? instance
        : throw new InvalidOperationException("The Tapjoy service has not been started.");

    /// <summary>The connection has been asked for; it may still have failed.</summary>
    public bool IsPrepared { get; private set; }

    public Action? TapJopyOnConnectSuccess { get; set; }

    public Action<string>? TapJopyOnConnectWarning { get; set; }

    public Action<string>? TapJopyOnConnectFailed { get; set; }

    /// <summary>
    /// Runs for an answer without content too, because the handler calls it before acting on
    /// IsContentAvailable.
    /// </summary>
    public Action? TapJopyOnRequestSuccess { get; set; }

    public Action? TapJopyOnRequestFailure { get; set; }

    /// <summary>
    /// Runs for every placement, a replaced one included, unlike the request and dismiss callbacks.
    /// </summary>
    public Action? TapJopyOnContentReady { get; set; }

    public Action? TapJopyOnContentShow { get; set; }

    public Action? TapJopyOnContentDismiss { get; set; }

    public static void InitializeOnLoad(ITapjoy tapjoy) =>
        new Template("VantorTapjoy", root => root.Add(new VantorSupportTapjoy(tapjoy))).Instantiate();

    public void Init() => InitAsync().Forget();

    /// <summary>
    /// True once the wall has been shown and dismissed. It answers through the request and dismiss callbacks, which
    /// it takes over; a show that is still waiting gives way.
    /// </summary>
    public Task<bool> TapjoyShowOfferWallAsync()
    {
        if (!IsPrepared)
        {
            Log.Warning("Tapjoy is not prepared, require login again");
            return Task.FromResult(false);
        }

        // Ends the earlier wait while it can still be reached: once the field and the callbacks
        // below are overwritten, no handler leads to that show.
        show?.Fail();
        var waiting = show = new OfferWallShow();
        bool isSuccess = false;
        TapJopyOnRequestFailure = waiting.Fail;
        TapJopyOnRequestSuccess = () =>
        {
            VantorHttpSupport.SendRequest(VantorConstants.Http.TapjoyClick, "PUT", "").Forget();
            isSuccess = true;
        };
        TapJopyOnContentDismiss = () =>
        {
            if (isSuccess)
                waiting.Closed();
        };
        // Must follow the callbacks: without a connection it calls TapJopyOnRequestFailure before
        // returning, and that has to be this show's Fail.
        TapjoyShowOfferWall();
        return waiting.Result;
    }

    /// <summary>
    /// Only asks for content. The wall opens later, in HandlePlacementContentReady, and only if a
    /// show is still waiting then.
    /// </summary>
    public void TapjoyShowOfferWall()
    {
        offerwallPlacement = null;
        if (tapjoy.IsConnected)
        {
            RequestOfferwall();
            return;
        }

        Log.Warning("Tapjoy SDK must be connected before you can request content.");
        TapJopyOnRequestFailure?.Invoke();
    }

    protected override void OnCreate()
    {
        World.Current.SetState(this);
        tapjoy.ConnectSuccess += HandleConnectSuccess;
        tapjoy.ConnectWarning += HandleConnectWarning;
        tapjoy.ConnectFailed += HandleConnectFailed;
        tapjoy.RequestSuccess += HandlePlacementRequestSuccess;
        tapjoy.RequestFailure += HandlePlacementRequestFailure;
        tapjoy.ContentReady += HandlePlacementContentReady;
        tapjoy.ContentShow += HandlePlacementContentShow;
        tapjoy.ContentDismiss += HandlePlacementContentDismiss;
    }

    private async Task InitAsync()
    {
        // Refuses new shows while a repeated Init waits for the login, and leaves them refused if
        // the account has no Tapjoy settings.
        IsPrepared = false;
        while (!VantorSupport.IsLoggeds)
            await Wait.Real(SecondsBetweenLoginChecks, WhileLive);

        if (VantorSupport.GetUser() is not { TapJoy: { } settings } user)
            return;
        InstallTapJoy(settings.Key, user.AdsId);
        IsPrepared = true;
    }

    private void InstallTapJoy(string? key, string? adsId)
    {
        tapjoy.Connect(key, new Dictionary<string, string?> { [ITapjoy.UserIdFlag] = adsId });
        tapjoy.UserSegment = TapjoySegment.VIP;
        tapjoy.UserSegment = TapjoySegment.Payer;
        tapjoy.UserSegment = TapjoySegment.NonPayer;
        tapjoy.UserSegment = TapjoySegment.Unknown;
    }

    private void RequestOfferwall()
    {
        Log.Info("Requesting offerwall...");
        // Stored before the request goes out, so that an event raised while RequestContent is
        // still running already matches.
        offerwallPlacement = tapjoy.CreatePlacement(PlacementName);
        offerwallPlacement.RequestContent();
    }

    /// <summary>Null once a show was replaced or gave up: its late events must not open a wall.</summary>
    private OfferWallShow? ShowWaitingFor(ITapjoyPlacement placement) =>
        show is { IsOver: false } && IsLatest(placement) ? show : null;

    /// <summary>
    /// The request and dismiss callbacks are the latest show's: a replaced request's late answer must not end it.
    /// </summary>
    private bool IsLatest(ITapjoyPlacement placement) => placement == offerwallPlacement;

    private void HandleConnectSuccess() => TapJopyOnConnectSuccess?.Invoke();

    private void HandleConnectWarning(int code, string message) => TapJopyOnConnectWarning?.Invoke(message);

    private void HandleConnectFailed(int code, string message)
    {
        Log.Error(message);
        TapJopyOnConnectFailed?.Invoke(message);
    }

    private void HandlePlacementRequestSuccess(ITapjoyPlacement placement)
    {
        Log.Info($"{(placement.IsContentAvailable ? "Content" : "No content")} available for {placement.Name}");
        Log.Info("TapJopyOnRequestSuccess");
        if (IsLatest(placement))
            TapJopyOnRequestSuccess?.Invoke();
        // A successful answer may hold no content; with nothing to open or dismiss, the show is
        // ended here, after the success callback has run.
        if (!placement.IsContentAvailable)
            ShowWaitingFor(placement)?.Fail();
    }

    private void HandlePlacementRequestFailure(ITapjoyPlacement placement, string error)
    {
        if (IsLatest(placement))
            TapJopyOnRequestFailure?.Invoke();
    }

    private void HandlePlacementContentReady(ITapjoyPlacement placement)
    {
        TapJopyOnContentReady?.Invoke();
        // The callback above runs regardless, but the wall opens only for the latest placement and
        // a show that isn't over.
        if (ShowWaitingFor(placement) == null)
            return;
        Log.Info("Offerwall content is ready.");
        placement.ShowContent();
    }

    private void HandlePlacementContentShow(ITapjoyPlacement placement)
    {
        TapJopyOnContentShow?.Invoke();
        ShowWaitingFor(placement)?.Opened();
    }

    private void HandlePlacementContentDismiss(ITapjoyPlacement placement)
    {
        Log.Info("TapJopyOnContentDismiss");
        // Closing goes through the callback rather than through show, so a game that replaces
        // TapJopyOnContentDismiss during a show cuts off the only path to Closed.
        if (IsLatest(placement))
            TapJopyOnContentDismiss?.Invoke();
        Log.Info("Offerwall has been dismissed.");
    }
}
