/*
 * Lets callers run without an ad service: the awaited shows return tasks that are already
 * complete, and the banner calls do nothing. The properties merely keep what is assigned, and no
 * callback is invoked from here, so code must not wait for one.
 */
namespace Vantor.SDK;

/// <summary>The facade's ad service until a real one registers: it shows nothing and reports success.</summary>
public sealed class VantorAdsNull : IVantorAds
{
    public bool IsLoadBanner { get; set; }

    public bool IsBannerDisplay { get; set; }

    public Action? OnShowPopUpReadyToWatchAd { get; set; }

    public Action? OnClosePopUpReadyToWatchAd { get; set; }

    public Action? OnCloseFirstRewardPopUp { get; set; }

    public Action? OnStartShowingRewardInterstitial { get; set; }

    public Action<bool>? OnReceiveInterstitialRewardAdStatus { get; set; }

    public Action? OnOpenAdClosed { get; set; }

    public void Init()
    {
    }

    /// <summary>
    /// Callers that ask first are told there is no video, though a show that is requested anyway
    /// succeeds.
    /// </summary>
    public bool IsRewardedVideoAvailable() => false;

    public Task<VantorResutlAds> ShowVideoRewardAsync(
        RewardAdsPosition position, string rewardAdCDType, string? placement) =>
        Task.FromResult(VantorResutlAds.CreateResultSuccess());

    public Task<VantorResutlAds> ShowRewardInterstitialAsync(RewardAdsPosition adsPosition) =>
        Task.FromResult(VantorResutlAds.CreateResultSuccess());

    public Task<bool> ShowInterstitialAdAsync(string? placement) => Task.FromResult(true);

    /// <summary>
    /// Unlike the other shows, this throws at the call, so callers need a real service first.
    /// </summary>
    public void ShowOpenAppAD() => throw new NotImplementedException("An app-open ad needs a real ad service.");

    public void ShowBanner(
        VantorBannerPosition position, string? placement, AdBannerSize bannerSize, (int Width, int Height) customSize)
    {
    }

    public void HideBanner()
    {
    }
}
