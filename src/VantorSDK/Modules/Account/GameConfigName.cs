namespace Vantor.SDK;

/// <summary>Keys of the server's game settings, for <see cref="VantorUser.GetConfig{T}"/>.</summary>
public static class GameConfigName
{
    /// <summary>Gems for a rewarded video in the shop.</summary>
    public const string ShopDiamondScale = "rate";

    /// <summary>Gems for the idle rewarded interstitial.</summary>
    public const string IntersitialRewardDiamondScale = "rateRewardedInterstitial";

    /// <summary>Gems for the first-reward gift.</summary>
    public const string FirstRewardDiamondScale = "rateFirstReward";

    /// <summary>Seconds that the loading screen gives the app-open ad.</summary>
    public const string DelayLoading = "delayLoading";

    public const string FirstRewardAdStatus = "firstRewardAdStatus";
}
