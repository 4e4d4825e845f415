namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>A place on the screen for a banner. It stays empty until its ad has loaded.</summary>
public interface IBannerView : IAd
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    /// <summary>A click has put the advertiser's own page over the game.</summary>
    event Action? FullScreenContentOpened;

    event Action? FullScreenContentClosed;

    void Load(AdRequest request);

    void Show();

    void Hide();
}
