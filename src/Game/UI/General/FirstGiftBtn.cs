using Vantor.SDK;

namespace Game;

/// <summary>Opens the first-reward popup, and is there only while that reward is on offer.</summary>
public sealed class FirstGiftBtn : Component
{
    public required SceneObject FirstGift { get; init; }
    public required Button Button { get; init; }

    protected override void OnCreate() => Button.Clicked += ButtonOnClick;

    protected override void OnActivate()
    {
        VantorSupport.RegisterORewardInterstitialAdEvent(ShowingAd, ReceiveAdRewardStatus);
        UpdateOnceLoadedAsync().Forget();
    }

    protected override void OnDeactivate() =>
        VantorSupport.UnRegisterORewardInterstitialAdEvent(ShowingAd, ReceiveAdRewardStatus);

    private static void ButtonOnClick()
    {
        SoundManager.Instance.PlaySound(SoundName.SFX_UI_GeneralButton);
        AdsManager.Instance.ShowFirstRewardPopup(true);
    }

    private async Task UpdateOnceLoadedAsync()
    {
        await Wait.Until(() => AdsManager.Instance.IsLoaded, WhileLive);
        UpdateOffer();
    }

    // The SDK takes its two handlers as a pair, and the start of the ad changes nothing here.
    private void ShowingAd() { }

    private void ReceiveAdRewardStatus(bool success) => UpdateOffer();

    private void UpdateOffer() => FirstGift.Active = Button.Interactable = AdsManager.Instance.CanShowFistRewardAd;
}
