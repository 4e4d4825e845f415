namespace Vantor.SDK;

/// <summary>Where a rewarded ad was asked for. The server is sent the number and pays by it.</summary>
public enum RewardAdsPosition
{
    Normal = 0,
    Shop = 1,
    Intersitial = 2,
    FirstIntersitial = 3,
}
