namespace StandIns;

/// <summary>The values of "typeAds": where in the game a rewarded ad was asked for.</summary>
internal enum AdPosition
{
    /// <summary>The game pays these itself, in coins.</summary>
    Normal = 0,
    Shop = 1,
    Idle = 2,
    FirstReward = 3,
}
