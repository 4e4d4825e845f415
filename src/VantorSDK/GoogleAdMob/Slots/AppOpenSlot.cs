/*
 * Supplies the app-open ad unit, the log messages and a close callback that runs once, as
 * overrides of the hooks in FullScreenSlot, which this slot relies on for the ad itself.
 */
namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>The ad at the start of the game and on the player's return to it.</summary>
internal sealed class AppOpenSlot(VantorAdModAd service)
    : FullScreenSlot(service, AdFormat.AppOpen, "App open ad", AdName.OpenAds)
{
    public void LoadAppOpenAd()
    {
        Log.Info("Loading the app open ad.");
        // Without an ad unit id, null is passed in place of a request.
        ReplaceAd(string.IsNullOrEmpty(Service.Settings.OpenId) ? null : new(Service.Settings.OpenId));
    }

    protected override void OnLoaded(IFullScreenAd loaded) =>
        Log.Info("App open ad loaded with response : " + loaded.ResponseInfo);

    protected override void OnLoadFailed(string? error) =>
        Log.Error("app open ad failed to load an ad with error : " + error);

    protected override void OnNotReady() => Log.Error("App open ad is not ready yet.");

    protected override void OnShowing()
    {
        Log.Info("Showing app open ad.");
        base.OnShowing();
    }

    protected override void OnClosed()
    {
        // The callback is cleared after its call, so it serves one close and must be set again for
        // the next show.
        Service.OnOpenAdClosed?.Invoke();
        Service.OnOpenAdClosed = null;
    }
}
