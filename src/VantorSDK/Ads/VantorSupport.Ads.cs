/*
 * Gives a game one static entry to its ads, forwarding nearly everything to the IVantorAds held in
 * the world's state. The show methods hand back the service's own task, and the register methods
 * add delegates to that service's callback properties. Each call looks the service up again, so a
 * replacement should be set before handlers are registered.
 */
namespace Vantor.SDK;

public static partial class VantorSupport
{
    /// <summary>The current ad service. Handlers stay with the service that they were registered on.</summary>
    public static IVantorAds VantorAds
    {
        // With no service stored, the first read creates a VantorAdsNull and stores it through the
        // setter. Later reads get that same object, so handlers registered on it are still there
        // on the next call.
        get => World.Current.TryGetState(out IVantorAds? service) ? service : VantorAds = new VantorAdsNull();
        set => World.Current.SetState(value);
    }

    /// <summary>
    /// Settings for either network are enough. Without a user both patterns fail on null and the
    /// answer is false, which is why ShowHideAds waits for an account before asking.
    /// </summary>
    public static bool IsHasAds => GetUser() is { IronSource: not null } or { AdMob: not null };

    public static bool IsRewardedVideoAvailable => VantorAds.IsRewardedVideoAvailable();

    public static bool IsLoadBanner => VantorAds.IsLoadBanner;

    public static bool IsBannerDisplay => VantorAds.IsBannerDisplay;

    public static void Init() => VantorAds.Init();

    /// <summary>Seconds left of a cooldown: 0 without an account, -1 for a type that the server never sent.</summary>
    public static int GetAdCountDownInfo(string type) =>
        GetUser()?.AdCooldownHelper.GetCooldown(AdCooldownHelper.KeyFor(type)) ?? 0;

    public static Task<VantorResutlAds> ShowVideoRewardAsync(
        RewardAdsPosition position, string rewardAdCDType, string? placement = null) =>
        VantorAds.ShowVideoRewardAsync(position, rewardAdCDType, placement);

    public static Task<VantorResutlAds> ShowRewardIntersitialAsync(RewardAdsPosition adsPosition) =>
        VantorAds.ShowRewardInterstitialAsync(adsPosition);

    public static Task<bool> ShowInterstitialAdAsync(string? placement = null) =>
        VantorAds.ShowInterstitialAdAsync(placement);

    public static void ShowBanner(
        VantorBannerPosition position,
        string? placement,
        AdBannerSize bannerSize,
        (int Width, int Height) customSize = default) =>
        VantorAds.ShowBanner(position, placement, bannerSize, customSize);

    public static void HideBanner() => VantorAds.HideBanner();

    /// <summary>When no ad is ready, the handler is kept and runs when a later app-open ad closes.</summary>
    public static void ShowOpenAppAd(Action? onActionClosed)
    {
        // Set before the show, so the handler is in place however soon the ad closes. This is an
        // assignment, not an addition as in the register methods: a second call replaces the first
        // handler, and null clears it.
        VantorAds.OnOpenAdClosed = onActionClosed;
        VantorAds.ShowOpenAppAD();
    }

    /// <summary>
    /// Opens the popup directly rather than through VantorAds; while that popup is showing, another
    /// call does nothing.
    /// </summary>
    public static void ShowPopUpFirstReward() => AdsFirstRewardPopup.Open();

    public static void RegisterORewardInterstitialAdEvent(Action showingAd, Action<bool> watchAdCompleteStatus)
    {
        // Delegates add up, so registering the same pair twice runs it twice and takes two
        // removals to undo.
        VantorAds.OnStartShowingRewardInterstitial += showingAd;
        VantorAds.OnReceiveInterstitialRewardAdStatus += watchAdCompleteStatus;
    }

    public static void UnRegisterORewardInterstitialAdEvent(Action showingAd, Action<bool> watchAdCompleteStatus)
    {
        // Removal works by delegate equality, so callers must pass the same delegates they
        // registered; a newly written lambda matches nothing and leaves the old one attached.
        VantorAds.OnStartShowingRewardInterstitial -= showingAd;
        VantorAds.OnReceiveInterstitialRewardAdStatus -= watchAdCompleteStatus;
    }

    public static void RegisterCountDownPopUpInterstitialAdEvent(Action showPopUp, Action closePopup)
    {
        VantorAds.OnShowPopUpReadyToWatchAd += showPopUp;
        VantorAds.OnClosePopUpReadyToWatchAd += closePopup;
    }

    public static void UnRegisterCountDownPopUpInterstitialAdEvent(Action showPopUp, Action closePopup)
    {
        VantorAds.OnShowPopUpReadyToWatchAd -= showPopUp;
        VantorAds.OnClosePopUpReadyToWatchAd -= closePopup;
    }

    public static void RegisterFirstRewardPopUpInterstitialAdEvent(Action closePopup) =>
        VantorAds.OnCloseFirstRewardPopUp += closePopup;

    public static void UnRegisterFirstRewardPopUpInterstitialAdEvent(Action closePopup) =>
        VantorAds.OnCloseFirstRewardPopUp -= closePopup;
}
