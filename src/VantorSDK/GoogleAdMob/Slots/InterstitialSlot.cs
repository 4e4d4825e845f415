/*
 * Fits the shared full-screen cycle to interstitials: loads go through ReplaceAd, and the base
 * class calls the hooks here as the ad loads, closes or fails, so that each outcome reaches the
 * callbacks held by the service.
 */
namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>The ad between two screens.</summary>
internal sealed class InterstitialSlot(VantorAdModAd service)
    : FullScreenSlot(service, AdFormat.Interstitial, "Interstitial ad", AdName.InterstitialAd)
{
    /// <summary>
    /// A finished ad that CanShow still accepts is kept; counting it as spent would have it
    /// destroyed and loaded again.
    /// </summary>
    protected override bool IsSpent => IsFinished && !CanShow;

    public void LoadInterstitialAd() => ReplaceAd(new(Service.Settings.InterId, AdRequest.SampleKeyword));

    protected override void OnLoaded(IFullScreenAd loaded)
    {
        Log.Info("Interstitial ad loaded !!" + loaded.ResponseInfo);
        InterstitialEvent(loaded);
    }

    protected override void OnLoadFailed(string? error) => Log.Info("Interstitial ad failed to load" + error);

    protected override void OnNotReady()
    {
        Log.Info("Intersititial ad not ready!!");
        OnFailed();
    }

    protected override void OnClosed()
    {
        // There is no reward to wait for, so closing alone counts as success. The closed callback
        // goes out first.
        Service.InterstitialOnAdFullScreenContentClosed?.Invoke();
        Service.InterstitialOnAdSuccess?.Invoke();
    }

    protected override void OnFailed() => Service.InterstitialOnAdFailed?.Invoke();

    private void InterstitialEvent(IFullScreenAd loaded)
    {
        loaded.ImpressionRecorded += () => Service.InterstitialOnAdImpressionRecorded?.Invoke();
        loaded.Clicked += () => Service.InterstitialOnAdClicked?.Invoke();
        loaded.Opened += () => Service.InterstitialOnAdFullScreenContentOpened?.Invoke();
    }
}
