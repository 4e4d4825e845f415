namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>A loaded ad that the game lays out itself.</summary>
public interface INativeAd : IAd
{
    NativeAdAssets Assets { get; }

    /// <summary>Makes a press on the element a click on the ad. False when the ad refuses the element.</summary>
    bool Register(Button element);
}
