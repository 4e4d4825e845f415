namespace Vantor.SDK;

/// <summary>The ad service behind <see cref="VantorSupport"/>. One show of each kind may run at a time.</summary>
public interface IVantorAds
{
    bool IsLoadBanner { get; set; }

    bool IsBannerDisplay { get; set; }

    /// <summary>The countdown popup before an automatic rewarded interstitial has opened.</summary>
    Action? OnShowPopUpReadyToWatchAd { get; set; }

    Action? OnClosePopUpReadyToWatchAd { get; set; }

    Action? OnCloseFirstRewardPopUp { get; set; }

    /// <summary>A rewarded interstitial that a popup asked for is about to show.</summary>
    Action? OnStartShowingRewardInterstitial { get; set; }

    /// <summary>That rewarded interstitial is over; true when its reward was confirmed.</summary>
    Action<bool>? OnReceiveInterstitialRewardAdStatus { get; set; }

    Action? OnOpenAdClosed { get; set; }

    /// <summary>Takes the account's ad settings. Called after every successful login.</summary>
    void Init();

    bool IsRewardedVideoAvailable();

    Task<VantorResutlAds> ShowVideoRewardAsync(RewardAdsPosition position, string rewardAdCDType, string? placement);

    Task<VantorResutlAds> ShowRewardInterstitialAsync(RewardAdsPosition adsPosition);

    /// <summary>True once the interstitial has been shown and closed.</summary>
    Task<bool> ShowInterstitialAdAsync(string? placement);

    void ShowOpenAppAD();

    void ShowBanner(
        VantorBannerPosition position, string? placement, AdBannerSize bannerSize, (int Width, int Height) customSize);

    void HideBanner();
}
