namespace Vantor.SDK;

/// <summary>Offers a new player a gift for watching a first ad.</summary>
public sealed class AdsFirstRewardPopup : RewardPopup<AdsFirstRewardPopup>
{
    public static void Open() => Open(RewardPopupTemplates.FirstReward);
}
