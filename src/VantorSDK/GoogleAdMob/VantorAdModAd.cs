/*
 * Owns a slot for each full-screen format and one for the banner, and passes the show calls on to
 * them. Two things follow a login: InstallAsync starts the network and then the idle loop, and
 * Init takes over the account's settings and sets IsInit, which lets OnFrame load what the slots
 * lack. Slots read Settings, Network and Idle back from this object and report through its
 * callbacks. App state changes come from the network and may open the app-open ad, provided that
 * AllAdIsClosed finds nothing else open.
 */
namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>
/// The AdMob ad service. It keeps one ad of each full-screen format loaded, shows the banner, and starts two ads of
/// its own accord: the idle countdown's, and the app-open ad when the player comes back.
/// </summary>
public sealed class VantorAdModAd : VantorAdsBase
{
    private const float SecondsBetweenLoads = 5;

    /// <summary>What holds until a login has brought the account's own ad units and timings.</summary>
    private static readonly AdsMobKey TestSettings = new()
    {
        BannerId = "test-banner",
        InterId = "test-interstitial",
        RewardedId = "test-rewarded",
        NativeId = "test-native",
        OpenId = "test-app-open",
        RewardedInterstitialKey = "test-rewarded-interstitial",
        MinimumAdCountdown = 5,
        RewardedInterstitialWaiting = 30,
    };

    private readonly InterstitialSlot interstitial;
    private readonly RewardedSlot rewarded;
    private readonly AppOpenSlot appOpen;
    private readonly RewardedInterstitialSlot rewardedInterstitial;
    private readonly BannerSlot banner;
    private INativeAd? nativeAd;
    private bool isInstall;
    /// <summary>
    /// Starts full, so the first frame after Init loads at once instead of five seconds later.
    /// </summary>
    private float secondsSinceLoads = SecondsBetweenLoads;
    /// <summary>
    /// The earliest possible time, so that a comeback with nothing recorded before it passes the
    /// countdown test.
    /// </summary>
    private DateTimeOffset minimizedAppTime = DateTimeOffset.MinValue;

    private VantorAdModAd(IAdNetwork network)
    {
        Network = network;
        interstitial = new InterstitialSlot(this);
        rewarded = new RewardedSlot(this);
        appOpen = new AppOpenSlot(this);
        rewardedInterstitial = new RewardedInterstitialSlot(this);
        banner = new BannerSlot(this);
        // Takes the rewarded interstitial slot, so it has to be built after it.
        Idle = new IdleCountdown(this, rewardedInterstitial);
    }

    public static VantorAdModAd? Instance => World.Current.TryGetState(out VantorAdModAd? service) ? service : null;

    /// <summary>The ad network has finished starting.</summary>
    public static bool IsInstall => Instance?.isInstall == true;

    public bool IsAppOpenAdAvailable => appOpen.CanShow;

    public bool CanShowOpenAppAds => IsAppOpenAdAvailable;

    public Action? InterstitialOnAdImpressionRecorded { get; set; }

    public Action? InterstitialOnAdClicked { get; set; }

    public Action? InterstitialOnAdFullScreenContentOpened { get; set; }

    public Action? InterstitialOnAdFullScreenContentClosed { get; set; }

    public Action? RewardedAdOnAdImpressionRecorded { get; set; }

    public Action? RewardedAdOnAdClicked { get; set; }

    public Action? RewardedAdOnAdFullScreenContentOpened { get; set; }

    public Action? RewardedAdOnAdFullScreenContentClosed { get; set; }

    /// <summary>A login has brought the account's ad settings.</summary>
    internal bool IsInit { get; private set; }

    internal IAdNetwork Network { get; }

    internal IdleCountdown Idle { get; }

    internal AdsMobKey Settings { get; private set; } = TestSettings;

    internal AppState CurrentAppState { get; private set; } = AppState.Foreground;

    protected override bool IsRewardedAdOpen => rewarded.IsOpen;

    protected override bool IsRewardedIntersitialOpen => rewardedInterstitial.IsOpen;

    /// <summary>
    /// True only for a user whose AdMob is null. Without a user the pattern does not match, so this
    /// is false, and banner and native requests go ahead with the settings held at the time.
    /// </summary>
    private static bool AccountHasNoAds => VantorSupport.GetUser() is { AdMob: null };

    public static void InitializeOnLoad(IAdNetwork network)
    {
        VantorSupport.VantorAds = Scene.Add(new SceneObject("Vantor Ad Mod")).Add(new VantorAdModAd(network));
        VantorLoginSupport.AdMode = AdMode.Admob;
        if (VantorConfig.Instance.IsDebugMode)
            LogConsole.Open();
    }

    /// <summary>Ads that are loaded already stay; new unit ids count from each format's next load.</summary>
    public override void Init()
    {
        // Without a user, or with one whose AdMob is null, Settings and IsInit stay as they are.
        // Until a first success IsInit is false, so OnFrame loads nothing.
        if (VantorSupport.GetUser()?.AdMob is not { } settings)
            return;
        Settings = settings;
        Idle.Reset();
        IsInit = true;
    }

    /// <summary>The banner's full-screen content counts too: no other ad can open over it.</summary>
    public bool AllAdIsClosed() =>
        !interstitial.IsOpen && !rewarded.IsOpen && !appOpen.IsOpen && !rewardedInterstitial.IsOpen && !banner.IsOpen;

    public override bool IsRewardedVideoAvailable() => rewarded.CanShow;

    public override void ShowOpenAppAD() => appOpen.Show();

    public override void ShowBanner(
        VantorBannerPosition position, string? placement, AdBannerSize bannerSize, (int Width, int Height) customSize)
    {
        if (!AccountHasNoAds)
            banner.Show(position, bannerSize, customSize);
    }

    public override void HideBanner() => banner.Hide();

    public void RequestNativeAd(Image image)
    {
        if (AccountHasNoAds)
            return;

        Network.LoadNative(new AdRequest(Settings.NativeId), (ad, error) =>
        {
            if (ad == null)
            {
                Log.Info("Native ad failed to load" + error);
                return;
            }

            Log.Info("Native ad loaded");
            // The old ad is destroyed only once its successor has arrived, so a failed load leaves
            // the image as it was.
            nativeAd?.Destroy();
            nativeAd = ad;
            image.Picture = ad.Assets.Icon;
            ad.Register(NativeAdsUtils.ColliderOf(image));
        });
    }

    protected override void ShowInterstitialAd(string? placement) => interstitial.Show();

    protected override void ShowRewardAds(string? placement) => rewarded.Show();

    protected override void ShowRewardIntersitialAds() => rewardedInterstitial.Show();

    protected override void OnCreate()
    {
        // From here on the static Instance finds this service; before that it is null.
        World.Current.SetState(this);
        Network.AppStateChanged += OnAppStateChanged;
        AdsRewardCountDownPopup.OnOpen += () => OnShowPopUpReadyToWatchAd?.Invoke();
        AdsRewardCountDownPopup.OnClose += OnCountDownPopupClosed;
        AdsRewardCountDownPopup.OnGetReward += () => ClaimAsync(RewardAdsPosition.Intersitial).Forget();
        AdsFirstRewardPopup.OnClose += () => OnCloseFirstRewardPopUp?.Invoke();
        AdsFirstRewardPopup.OnGetReward += () => ClaimAsync(RewardAdsPosition.FirstIntersitial).Forget();
    }

    protected override void OnFirstFrame() => InstallAsync().Forget();

    protected override void OnFrame()
    {
        if (IsInit)
            LoadMissingAds();
    }

    protected override void OnQuit()
    {
        // Both formats that pay a reward are ended before the base class handles the quit. An open
        // ad that has not rewarded reports failure here, so whoever waits for its outcome still
        // gets one.
        rewarded.CloseForQuit();
        rewardedInterstitial.CloseForQuit();
        base.OnQuit();
    }

    /// <summary>
    /// The network was handed in and may outlive this service; a handler left on it would keep the
    /// service alive and go on calling it.
    /// </summary>
    protected override void OnDestroy() => Network.AppStateChanged -= OnAppStateChanged;

    private async Task InstallAsync()
    {
        // The network is started only after a login. IsInstall stays false until the network calls
        // back, and the idle loop begins no sooner than that.
        await Wait.Until(() => VantorSupport.IsLoggeds, WhileLive);
        Network.Initialize(() =>
        {
            Log.Info("Ads Initialised !!");
            isInstall = true;
            Idle.RunRewardAdLoop(WhileLive).Forget();
        });
    }

    private void LoadMissingAds()
    {
        // Counts unscaled time, so a changed time scale does not alter the pace. With frames of
        // 0.5 seconds, ten of them bring the count from 0 to 5, and the eleventh goes on to load.
        if (secondsSinceLoads < SecondsBetweenLoads)
        {
            secondsSinceLoads += Time.UnscaledDelta;
            return;
        }

        // NeedsAd stays true while a first load is still running, so one slower than five seconds
        // is requested again. The slot then keeps the ad that arrives first and destroys the
        // other.
        if (interstitial.NeedsAd)
            interstitial.LoadInterstitialAd();
        if (rewarded.NeedsAd)
            rewarded.LoadRewardedAd();
        if (appOpen.NeedsAd)
            appOpen.LoadAppOpenAd();
        if (rewardedInterstitial.NeedsAd)
            rewardedInterstitial.LoadRewardedInterstitialAd();
        secondsSinceLoads = 0;
    }

    /// <summary>
    /// Both reward popups end up here and differ only in the position they pass. The start callback
    /// goes out before the ad is requested, the status callback once its result is known.
    /// </summary>
    private async Task ClaimAsync(RewardAdsPosition position)
    {
        OnStartShowingRewardInterstitial?.Invoke();
        var result = await VantorSupport.ShowRewardIntersitialAsync(position);
        OnReceiveInterstitialRewardAdStatus?.Invoke(result.IsSuccess);
    }

    private void OnCountDownPopupClosed()
    {
        Idle.Reset();
        OnClosePopUpReadyToWatchAd?.Invoke();
    }

    private void OnAppStateChanged(AppState state)
    {
        Log.Info("App State changed to : " + state);
        CurrentAppState = state;
        bool isPopupOpen = AdsRewardCountDownPopup.IsShowing;
        // An open countdown popup keeps the idle countdown as it is; OnCountDownPopupClosed resets
        // it when the popup goes.
        if (!isPopupOpen)
            Idle.Reset();

        bool wantsAds = VantorSupport.IsLoggeds && VantorSupport.GetUser() is { BuyNoAds: false };
        // The time is noted when the app leaves the foreground, and also on a comeback that may
        // not show an ad, which starts the count anew. With a minimum of 5, leaving at 12:00:00
        // and returning at 12:00:03 shows nothing, while returning at 12:00:07 shows the app-open
        // ad. A missing user counts as not wanting ads.
        if (state != AppState.Foreground || !wantsAds || !AllAdIsClosed() || isPopupOpen)
            minimizedAppTime = Time.UtcNow;
        else if ((Time.UtcNow - minimizedAppTime).TotalSeconds >= Settings.MinimumAdCountdown)
            ShowOpenAppAD();
    }
}
