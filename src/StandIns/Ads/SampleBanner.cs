/*
 * Shows one creative as a banner and opens it over the whole screen on a click. Load asks the
 * network, whose answer comes to Receive; that replaces the earlier view and applies isWanted, so
 * Show and Hide work before the ad arrives as well as after.
 */
using Vantor.SDK;
using Vantor.SDK.Ads.GoogleAdsMob;

namespace StandIns;

/// <summary>A sample banner. A click opens the same ad over the whole screen.</summary>
internal sealed class SampleBanner(SampleAdNetwork network, AdSize size, VantorBannerPosition position)
    : SampleAd(network), IBannerView
{
    private Creative? creative;
    private Button? view;
    private bool isWanted;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? FullScreenContentOpened;

    public event Action? FullScreenContentClosed;

    public override string? ResponseInfo => creative?.Headline;

    public void Load(AdRequest request) => Network.Serve(AdName.Banner, request, Receive);

    public void Show() => SetWanted(true);

    public void Hide() => SetWanted(false);

    public override void Destroy()
    {
        base.Destroy();
        RemoveView();
    }

    private void Receive(Creative? loaded, string? error)
    {
        if (IsDestroyed)
            return;
        // A width of zero or less passes only as AdSize.FullWidth; such a height never does.
        // Failure returns before RemoveView, so the earlier banner stays.
        if (loaded == null || size is { Width: <= 0 and not AdSize.FullWidth } or { Height: <= 0 })
        {
            LoadFailed?.Invoke(error ?? "No ad has that size.");
            return;
        }

        RemoveView();
        creative = loaded;
        view = BannerTemplate.Open(loaded, size, position);
        view.Clicked += () => OpenFullScreen(loaded);
        Loaded?.Invoke();
        // Gives the new view the last choice made, which is how a Show called before the ad
        // arrived takes effect.
        SetWanted(isWanted);
    }

    private void SetWanted(bool wanted)
    {
        isWanted = wanted;
        view?.Active = wanted;
        if (view != null && wanted)
            RecordImpression();
    }

    private void RemoveView()
    {
        view?.Active = false;
        view?.Object.Parent?.Destroy();
        view = null;
    }

    private void OpenFullScreen(Creative shown)
    {
        Click();

        // The ad service looks after the time scale only for the ads that it opens itself.
        float timeScale = Time.Scale;
        // The scale was read before Cover, so closing restores what the game had: 0 if it was
        // already paused.
        Network.Cover(shown).Closed += () =>
        {
            Time.Scale = timeScale;
            FullScreenContentClosed?.Invoke();
        };
        FullScreenContentOpened?.Invoke();
    }
}
