namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>The formats that cover the whole screen.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
