/*
 * Runs the rewarded interstitial through the shared full-screen cycle and reports how it ended:
 * success goes out as soon as the reward is given, without waiting for the close, and failure
 * covers an ad that is missing, fails to open or closes unrewarded.
 */
namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>The rewarded ad that the two reward popups lead to.</summary>
internal sealed class RewardedInterstitialSlot(VantorAdModAd service)
    : FullScreenSlot(service, AdFormat.RewardedInterstitial, "Rewarded interstitial ad", AdName.InterstitialRewardAd)
{
    public void LoadRewardedInterstitialAd()
    {
        Log.Info("Loading the rewarded interstitial ad.");
        ReplaceAd(new(Service.Settings.RewardedInterstitialKey, AdRequest.SampleKeyword));
    }

    protected override void OnLoaded(IFullScreenAd loaded)
    {
        Log.Info("Rewarded interstitial ad loaded with response : " + loaded.ResponseInfo);
        loaded.Verification = Verification;
        loaded.Rewarded += reward =>
        {
            Log.Info($"Rewarded interstitial ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
            Service.RewardedIntersitialOnAdSuccess?.Invoke();
        };
    }

    protected override void OnLoadFailed(string? error) =>
        Log.Error("rewarded interstitial ad failed to load an ad with error : " + error);

    protected override void OnNotReady() => OnFailed();

    protected override void OnPaid(AdValue value) =>
        VantorSupport.Analytics.LogEventAdRevenue(value.Micros, value.CurrencyCode, "rewarded_interstitial_ad");

    protected override void OnClosed()
    {
        // A rewarded ad has already reported success through the handler added in OnLoaded, so a
        // failure here as well would give the caller two contradicting answers for one show.
        if (!HasRewarded)
            OnFailed();
    }

    protected override void OnFailed() => Service.RewardedIntersitialOnAdFailed?.Invoke();
}
