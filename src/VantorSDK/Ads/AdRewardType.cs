namespace Vantor.SDK;

/// <summary>The kinds of rewarded ad that the server gives a cooldown each.</summary>
public static class AdRewardType
{
    public const string ShopGemRewardCD = "shopGemRewardCD";
    public const string DoubleRewardCD = "doubleRewardCD";
    public const string LevelUpCD = "levelUpCD";
    public const string UnlockSkinCD = "unlockSkinCD";
    public const string ShopCoinRewardCD = "shopCoinRewardCD";
    public const string GameplayCD = "gameplayCD";
    public const string AdRewardPopUpCD = "adRewardPopUpCD";
}
