/*
 * Plays a sound and offers a rewarded video when the button is pressed, then logs the outcome as
 * an analytics event.
 */
using Vantor.SDK;

namespace Game;

/// <summary>A rewarded ad for gems.</summary>
public sealed class GiftButton : Component
{
    public required Button Button { get; init; }

    protected override void OnCreate() => Button.Clicked += OnButtonClicked;

    private static void OnButtonClicked() => OfferGiftAsync().Forget();

    private static async Task OfferGiftAsync()
    {
        SoundManager.Instance.PlaySound(SoundName.SFX_UI_GeneralButton);
        // True means the ad succeeded, even if the gem balance did not rise; the burst alone
        // depends on the balance.
        bool succeeded = await FxUI.CelebrateGemsFrom(() => AdsManager.Instance.ShowVideoRewardAsync(
            RewardAdsPosition.Shop, AdRewardType.AdRewardPopUpCD));
        string outcome = succeeded ? "ad_reward Success" : "ad_reward Fail";
        VantorSupport.Analytics.LogEvent(TrackingEvent.AD_REWARD, outcome, 1);
    }
}
