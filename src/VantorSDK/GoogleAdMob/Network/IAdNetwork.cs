namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>What the SDK needs of an ad network. Every callback and event arrives on the frame loop's thread.</summary>
public interface IAdNetwork
{
    event Action<AppState>? AppStateChanged;

    void Initialize(Action onComplete);

    /// <summary>Calls back once, with the ad, an error, or both.</summary>
    void Load(AdFormat format, AdRequest request, Action<IFullScreenAd?, string?> onLoaded);

    /// <summary>Calls back once, with either the ad or an error.</summary>
    void LoadNative(AdRequest request, Action<INativeAd?, string?> onLoaded);

    IBannerView CreateBanner(AdSize size, VantorBannerPosition position);
}
