namespace Game;

/// <summary>Opens the first-reward popup, and is there only while that reward is on offer.</summary>
public sealed class FirstGiftBtn : Component
{
    public required SceneObject FirstGift { get; init; }
    public required Button Button { get; init; }

    protected override void OnCreate() => Button.Clicked += ButtonOnClick;

    // The ad's result comes too early to go by: only the next read of the account says that the gift was taken.
    protected override void OnFrame()
    {
        if (AdsManager.Instance.IsLoaded)
            FirstGift.Active = Button.Interactable = AdsManager.Instance.CanShowFistRewardAd;
    }

    private static void ButtonOnClick()
    {
        SoundManager.Instance.PlaySound(SoundName.SFX_UI_GeneralButton);
        AdsManager.Instance.ShowFirstRewardPopup(true);
    }
}
