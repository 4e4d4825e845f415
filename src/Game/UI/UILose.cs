namespace Game;

/// <summary>The defeat screen.</summary>
public sealed class UILose : UIBase
{
    public required Button BtnRestart { get; init; }
    public required Button BtnQuit { get; init; }

    protected override bool OpensUnderBusyPointer => true;

    public override void Initialize()
    {
        base.Initialize();
        BtnRestart.Clicked += () => LeaveAsync(GameConstant.AdsEnable, GameEvent.PostRestartGame).Forget();
        BtnQuit.Clicked += () => LeaveAsync(showsAd: false, GameEvent.PostQuitGame).Forget();
    }

    private async Task LeaveAsync(bool showsAd, Action<bool> post)
    {
        const bool isStopped = true;
        BlockAndClick();
        // A slow ad can outlast the blocker, and a second press would start a second battle.
        BtnRestart.Interactable = BtnQuit.Interactable = false;
        if (showsAd)
            await AdsManager.Instance.ShowInterstitialAdAsync();
        post(isStopped);
        await HideAsync(0);
        BtnRestart.Interactable = BtnQuit.Interactable = true;
    }
}
