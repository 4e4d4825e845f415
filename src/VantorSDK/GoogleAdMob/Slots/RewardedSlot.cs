/*
 * Runs the rewarded video through the shared full-screen cycle and reports success when the reward
 * is given, failure when the ad is missing, fails to open or closes unrewarded, and the close
 * itself by a callback of its own.
 */
namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>The rewarded video, which the player asks for.</summary>
internal sealed class RewardedSlot(VantorAdModAd service)
    : FullScreenSlot(service, AdFormat.Rewarded, "Rewarded ad", AdName.VideoRewardAds)
{
    /// <summary>
    /// Being finished is not enough: an ad that CanShow still accepts stays in the slot instead of
    /// being replaced.
    /// </summary>
    protected override bool IsSpent => IsFinished && !CanShow;

    public void LoadRewardedAd() => ReplaceAd(new(Service.Settings.RewardedId));

    protected override void OnLoaded(IFullScreenAd loaded)
    {
        Log.Info("Rewarded ad loaded !!");

        // Every ad needs it, also one loaded between two logins: without it a watched ad could never be paid.
        loaded.Verification = Verification;
        RewardedAdEvents(loaded);
    }

    protected override void OnLoadFailed(string? error) => Log.Info("Rewarded failed to load" + error);

    protected override void OnNotReady()
    {
        Log.Info("Rewarded ad not ready");
        OnFailed();
    }

    protected override void OnPaid(AdValue value) =>
        VantorSupport.Analytics.LogEventAdRevenue(value.Micros, value.CurrencyCode, "rewarded_ad");

    protected override void OnClosed()
    {
        // An unrewarded close sends failure first and then closed. A rewarded one has sent its
        // success before, so only closed is left.
        if (!HasRewarded)
            OnFailed();
        Service.RewardedAdOnAdFullScreenContentClosed?.Invoke();
    }

    protected override void OnFailed() => Service.RewardedOnAdFailed?.Invoke();

    private void RewardedAdEvents(IFullScreenAd loaded)
    {
        loaded.ImpressionRecorded += () => Service.RewardedAdOnAdImpressionRecorded?.Invoke();
        loaded.Clicked += () => Service.RewardedAdOnAdClicked?.Invoke();
        loaded.Opened += () => Service.RewardedAdOnAdFullScreenContentOpened?.Invoke();
        loaded.Rewarded += _ =>
        {
            Log.Info("Give reward to player !!");
            // Showing the ad has reset the countdown once; resetting it again keeps the time spent
            // watching from counting as idle.
            Service.Idle.Reset();
            Service.RewardedOnAdSuccess?.Invoke();
        };
    }
}
