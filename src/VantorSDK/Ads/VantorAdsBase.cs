using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>
/// The half of an ad service that talks to the publisher. It makes a concrete service's shows awaitable and has the
/// server confirm every reward. That service ends each show by calling exactly one of the show's two result actions.
/// </summary>
public abstract class VantorAdsBase : Component, IVantorAds
{
    private const double SecondsBetweenReloads = 5;

    private double lastLoadTime;

    // Of the ads that have given their rewards: the quit waits for the server's word on them.
    private Task confirmations = Task.CompletedTask;

    public bool IsLoadBanner { get; set; }

    public bool IsBannerDisplay { get; set; }

    public Action? OnShowPopUpReadyToWatchAd { get; set; }

    public Action? OnClosePopUpReadyToWatchAd { get; set; }

    public Action? OnCloseFirstRewardPopUp { get; set; }

    public Action? OnStartShowingRewardInterstitial { get; set; }

    public Action<bool>? OnReceiveInterstitialRewardAdStatus { get; set; }

    public Action? OnOpenAdClosed { get; set; }

    protected internal Action? InterstitialOnAdSuccess { get; private set; }

    protected internal Action? InterstitialOnAdFailed { get; private set; }

    protected internal Action? RewardedOnAdSuccess { get; private set; }

    protected internal Action? RewardedOnAdFailed { get; private set; }

    protected internal Action? RewardedIntersitialOnAdSuccess { get; private set; }

    protected internal Action? RewardedIntersitialOnAdFailed { get; private set; }

    /// <summary>The rewarded ad has been shown and not yet closed.</summary>
    protected virtual bool IsRewardedAdOpen => false;

    /// <summary>The rewarded interstitial has been shown and not yet closed.</summary>
    protected virtual bool IsRewardedIntersitialOpen => false;

    public virtual void Init() { }

    public virtual bool IsRewardedVideoAvailable() => false;

    public virtual void ShowOpenAppAD() { }

    public virtual void ShowBanner(
        VantorBannerPosition position, string? placement, AdBannerSize bannerSize, (int Width, int Height) customSize)
    {
    }

    public virtual void HideBanner() { }

    public virtual Task<bool> ShowInterstitialAdAsync(string? placement) => ShowInterstitialAdAync(placement);

    public virtual Task<VantorResutlAds> ShowVideoRewardAsync(
        RewardAdsPosition position, string rewardAdCDType, string? placement) =>
        ShowRewardAdsAsync(position, rewardAdCDType, placement);

    public async Task<bool> ShowInterstitialAdAync(string? placement)
    {
        var shown = new TaskCompletionSource<bool>();
        InterstitialOnAdSuccess = () => shown.TrySetResult(true);
        InterstitialOnAdFailed = () => shown.TrySetResult(false);
        ShowInterstitialAd(placement);
        return await shown.Task;
    }

    public async Task<VantorResutlAds> ShowRewardAdsAsync(
        RewardAdsPosition position, string rewardAdCDType, string? placement)
    {
        var announcement = new JsonObject
        {
            ["typeAds"] = (int)position,
            ["typeAdsCountdown"] = AdCooldownHelper.KeyFor(rewardAdCDType),
        };
        if (!await AnnounceAsync(announcement))
            return VantorResutlAds.CreateResultFail();

        var watched = new TaskCompletionSource<bool>();
        RewardedOnAdSuccess = () => watched.TrySetResult(true);
        RewardedOnAdFailed = () => watched.TrySetResult(false);
        ShowRewardAds(placement);
        return await ConfirmIfWatchedAsync(
            watched.Task, takesCooldowns: true, paysGems: position == RewardAdsPosition.Shop, () => IsRewardedAdOpen);
    }

    public async Task<VantorResutlAds> ShowRewardInterstitialAsync(RewardAdsPosition adsPosition)
    {
        if (!await AnnounceAsync(new JsonObject { ["typeAds"] = (int)adsPosition }))
            return VantorResutlAds.CreateResultFail();

        var watched = new TaskCompletionSource<bool>();
        RewardedIntersitialOnAdSuccess = () => watched.TrySetResult(true);
        RewardedIntersitialOnAdFailed = () => watched.TrySetResult(false);
        ShowRewardIntersitialAds();
        return await ConfirmIfWatchedAsync(
            watched.Task, takesCooldowns: false, paysGems: true, () => IsRewardedIntersitialOpen);
    }

    /// <summary>Reports a click. The server's reply can order the game to quit.</summary>
    public void RequestTrackingAdTypeClick(string adName) => AdTracking.ReportClickAsync(adName).Forget();

    public void RequestTrackingAdShowSuccess(string adName) => AdTracking.ReportShowAsync(adName).Forget();

    protected abstract void ShowInterstitialAd(string? placement);

    protected abstract void ShowRewardAds(string? placement);

    protected abstract void ShowRewardIntersitialAds();

    /// <summary>
    /// A reward that an ad has given is paid before the game ends: what the screen that asked for it does with the
    /// result takes no wait once the quit has begun.
    /// </summary>
    protected override void OnQuit() => World.Current.HoldQuit(confirmations);

    /// <summary>An offer may have been paid while the player was away, so the account is read again.</summary>
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus || !VantorLoginSupport.IsLoggeds || Time.Now - lastLoadTime <= SecondsBetweenReloads)
            return;
        lastLoadTime = Time.Now;
        VantorLoginSupport.LoadUser().Forget();
    }

    private async Task<VantorResutlAds> ConfirmIfWatchedAsync(
        Task<bool> watched, bool takesCooldowns, bool paysGems, Func<bool> isAdOpen)
    {
        if (!await watched)
            return VantorResutlAds.CreateResultFail();

        var confirmation = RewardConfirmation.AskAsync(takesCooldowns, paysGems, isAdOpen);
        confirmations = Task.WhenAll(confirmations, confirmation);
        return await confirmation;
    }

    /// <summary>The server pays only for an ad that it was told about beforehand; after a quit, none is shown.</summary>
    private static async Task<bool> AnnounceAsync(JsonObject body) =>
        (await VantorHttpSupport.SendRequest(VantorConstants.Http.TypeAds, "PUT", body.ToJsonString())).IsSuccess
        && !World.Current.IsQuitRequested;
}
