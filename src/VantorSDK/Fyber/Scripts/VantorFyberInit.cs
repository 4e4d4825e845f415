/*
 * Connects the offer-wall network to the game through one component kept as world state.
 * InitializeOnLoad adds it to the scene, OnCreate registers it and subscribes to the network, and
 * the first frame starts the wait for login that ends in the network's start. Each network event
 * is logged and passed to one callback, which FyberOfferWall replaces before every show, so the
 * callbacks belong to the latest show alone.
 */
namespace Vantor.SDK.Ads.Fyber;

/// <summary>Starts the Fyber network for the logged-in account, opens its wall and passes its events on.</summary>
public sealed class VantorFyberInit : Component
{
    private readonly IFyber fyber;

    private VantorFyberInit(IFyber fyber) => this.fyber = fyber;

    public static VantorFyberInit Instance => World.Current.TryGetState(out VantorFyberInit? instance)
        ? instance
        : throw new InvalidOperationException("The Fyber service has not been started.");

    public Action? OnOfwShownEvent { get; set; }

    public Action? OnOfwClosedEvent { get; set; }

    public Action? OnOfwFailedToShowEvent { get; set; }

    public static void InitializeOnLoad(IFyber fyber) =>
        Scene.Add(new SceneObject("VantorFyber")).Add(new VantorFyberInit(fyber));

    /// <summary>Starts the network once the player is logged in. It may be called again after every login.</summary>
    public void Init() => InitAsync().Forget();

    public void Show()
    {
        Log.Info("Show OfferWall");
        // The value is null when there is no user, since showing the wall does not itself wait for
        // the login.
        var parameters = new Dictionary<string, string?> { ["pub0"] = VantorSupport.GetUser()?.GamePackageId };
        fyber.Show(new FyberShowOptions(CloseOnRedirect: false, parameters));
    }

    protected override void OnCreate()
    {
        // A second component finds the first one's state and removes itself before it subscribes;
        // otherwise each event would be passed on twice.
        if (World.Current.TryGetState(out VantorFyberInit? _))
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        World.Current.SetState(this);
        fyber.Shown += OnOfwShown;
        fyber.Closed += OnOfwClosed;
        fyber.FailedToShow += OnOfwFailedToShow;
    }

    protected override void OnFirstFrame() => Init();

    private async Task InitAsync()
    {
        await Wait.Until(() => VantorSupport.IsLoggeds, WhileLive);
        // An account without Fyber settings ends here without an error, and the network is not
        // started.
        if (VantorSupport.GetUser() is not { Fyber: { } settings } user)
            return;
        // The player is set before the start, so that the network already knows whom to pay when
        // it begins.
        fyber.UserId = user.AdsId;
        fyber.Start(settings.AppId);
    }

    private void OnOfwShown(string? placementId)
    {
        Log.Info("OfferWall Shown");
        OnOfwShownEvent?.Invoke();
    }

    private void OnOfwClosed(string? placementId)
    {
        Log.Info("OfferWall Closed");
        OnOfwClosedEvent?.Invoke();
    }

    private void OnOfwFailedToShow(string? placementId, string error)
    {
        Log.Error("OfferWall Failed to Show");
        OnOfwFailedToShowEvent?.Invoke();
    }
}
