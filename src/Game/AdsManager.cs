using Vantor.SDK;

namespace Game;

/// <summary>
/// The game's one layer between its screens and the publisher's SDK. Every show is wrapped in the input blocker and
/// comes back to the screen as a plain yes or no.
/// </summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    private const float AdBlockerSeconds = 10;

    // The blocker's timer can end long before a confirmation does, which leaves the buttons pressable.
    private bool isShowingVideo;
    private bool isShowingRewardInterstitial;
    private int oldGem;

    public required InternetChecker InternetChecker { get; init; }

    public bool BuyNoAds => VantorSupport.GetUser()?.BuyNoAds == true;

    public bool CanShowFistRewardAd =>
        VantorSupport.GetUser() is { HasGotFistRewardAd: false, FirstRewardAdStatus: true };

    private bool IsShowingReward => isShowingVideo || isShowingRewardInterstitial;

    public void ShowFirstRewardPopup(bool checkInternet)
    {
        if (checkInternet && WarnIfOffline())
            return;
        if (CanShowFistRewardAd && !IsShowingReward)
            VantorSupport.ShowPopUpFirstReward();
    }

    public void SetBannerAds(
        bool status,
        VantorBannerPosition bannerPosition,
        string placement,
        AdBannerSize bannerSize,
        (int Width, int Height) customSize = default)
    {
        VantorSupport.HideBanner();
        if (status)
            VantorSupport.ShowBanner(bannerPosition, placement, bannerSize, customSize);
    }

    public bool IsRewardedVideoAvailable() => VantorSupport.IsRewardedVideoAvailable;

    /// <summary>True only when the server has confirmed the reward.</summary>
    public async Task<bool> ShowVideoRewardAsync(
        RewardAdsPosition adsPosition, string rewardAdCDType, string? placement = null)
    {
        if (IsShowingReward || WarnIfOffline())
            return false;
        if (VantorSupport.GetAdCountDownInfo(rewardAdCDType) > 0 || !VantorSupport.IsHasAds)
            return false;

        isShowingVideo = true;
        try
        {
            return await ShowAndRefreshAsync(async () =>
                (await VantorSupport.ShowVideoRewardAsync(adsPosition, rewardAdCDType, placement)).IsSuccess);
        }
        finally
        {
            isShowingVideo = false;
        }
    }

    /// <summary>Never faults: the screen that waits for it has to go on whatever became of the ad.</summary>
    public async Task<bool> ShowInterstitialAdAsync(string? placement = null)
    {
        try
        {
            Block(AdBlockerSeconds);
            return await VantorSupport.ShowInterstitialAdAsync(placement);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
            return false;
        }
        finally
        {
            Unblock();
        }
    }

    public async Task<bool> ShowTapJoy() =>
        !WarnIfOffline() && await ShowAndRefreshAsync(VantorSupport.ShowTapJoyAsync);

    public async Task<bool> ShowFyber() =>
        !WarnIfOffline() && await ShowAndRefreshAsync(VantorSupport.FyberOfferWall.ShowAsync);

    private static void Block(float seconds) => UIManager.Instance.GetUI<UIBlockRaycast>().Show(seconds, true);

    private static void Unblock() => UIManager.Instance.GetUI<UIBlockRaycast>().Hide(0);

    /// <summary>Runs a show that may have earned gems, which only a new read of the account brings.</summary>
    private async Task<bool> ShowAndRefreshAsync(Func<Task<bool>> show)
    {
        Block(AdBlockerSeconds);
        bool succeeded = await show();

        // After a quit, nobody is left to see the gems, and the screen's coins must not wait for them.
        await VantorSupport.RefreshUserAsync().UntilDoneOrQuit();
        Unblock();
        if (!succeeded)
            WarnIfOffline();
        return succeeded;
    }

    /// <summary>True when it has shown the notice.</summary>
    private bool WarnIfOffline()
    {
        if (InternetChecker.IsAvailable)
            return false;
        UIManager.Instance.GetUI<UIConnectionLost>().Show();
        return true;
    }

    private void ShowingAd()
    {
        isShowingRewardInterstitial = true;
        oldGem = PlayerDataManager.Instance.Money;
        Block(AdBlockerSeconds);
    }

    private void ReceiveAdRewardStatus(bool success) => CelebrateGemsAsync(success).Forget();

    private async Task CelebrateGemsAsync(bool success)
    {
        try
        {
            // Until this read, the account still says that the first reward is to be had.
            await VantorSupport.RefreshUserAsync();
        }
        finally
        {
            isShowingRewardInterstitial = false;
        }

        Unblock();
        if (success && PlayerDataManager.Instance.Money > oldGem)
            UIManager.Instance.GetUI<FxUI>().Show(FxType.Gem);
    }

    private void OnOpenAdsClose() => ShowFirstRewardPopup(checkInternet: false);
}
