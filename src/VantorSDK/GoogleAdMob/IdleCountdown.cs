namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>Counts the time for which the player leaves the game untouched, then offers a rewarded ad.</summary>
internal sealed class IdleCountdown(VantorAdModAd service, FullScreenSlot rewardedInterstitial)
{
    /// <summary>Slow frames count for less, so that a stall can't eat the popup's countdown.</summary>
    private const float LongestStep = 0.02f;

    private double remainingSeconds;

    private int MaxIdleTime => service.Settings.RewardedInterstitialWaiting;

    public void Reset() => remainingSeconds = MaxIdleTime;

    /// <summary>A step that probes the network holds the count until the answer has come.</summary>
    public async Task RunRewardAdLoop(CancellationToken token)
    {
        while (true)
        {
            await Wait.Frame(token);
            if (service.IsInit && MaxIdleTime != 0)
                await ShowRewardInterstitialAdWhenIdle();
        }
    }

    private static async Task<bool> IsOnlineAsync()
    {
        try
        {
            return await VantorHttpSupport.Instance.CheckInternetConnection();
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            return false;
        }
    }

    private async ValueTask ShowRewardInterstitialAdWhenIdle()
    {
        bool isPopupOpen = AdsRewardCountDownPopup.IsShowing;
        bool isAway = service.CurrentAppState == AppState.Background;
        bool isTouching = Input.WasPressed || Input.IsHeld;
        if (!service.AllAdIsClosed() || (!isPopupOpen && (isTouching || isAway)))
        {
            Reset();
            return;
        }

        if (isAway)
            return;

        remainingSeconds = Math.Max(0, remainingSeconds - Math.Min(Time.UnscaledDelta, LongestStep));
        AdsRewardCountDownPopup.CountDownTime = (float)remainingSeconds;
        bool isDue = remainingSeconds <= service.Settings.RewardedInterstitialCountdown + 1;
        if (isDue && !isPopupOpen && rewardedInterstitial.CanShow)
            await CheckInternetToShowRewardAdsCountDown();
    }

    private async Task CheckInternetToShowRewardAdsCountDown()
    {
        if (await IsOnlineAsync())
            AdsRewardCountDownPopup.Open();
        else
            Reset();
    }
}
