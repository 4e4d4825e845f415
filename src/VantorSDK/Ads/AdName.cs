namespace Vantor.SDK;

/// <summary>What the publisher's tracking calls name each kind of ad.</summary>
public static class AdName
{
    public const string Banner = "Banner";
    public const string OpenAds = "OpenAds";
    public const string InterstitialAd = "InterstitialAd";
    public const string VideoRewardAds = "VideoRewardAds";
    public const string InterstitialRewardAd = "InterstitialRewardAd";
    public const string NativeAds = "NativeAds";
}
