namespace Game;

/// <summary>The pause screen of a battle.</summary>
public sealed class UIPause : UIOptions
{
    public required Button BtnRestart { get; init; }
    public required Button BtnQuit { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        BtnRestart.Clicked += () => LeaveAsync(GameEvent.RestartGame).Forget();
        BtnQuit.Clicked += () => LeaveAsync(GameEvent.QuitGame).Forget();
    }

    private async Task LeaveAsync(string gameEvent)
    {
        const bool isStopped = false;
        Open<UIBlockRaycast>();
        await AdsManager.Instance.ShowInterstitialAdAsync();
        Click();
        GameObserver.PostEvent(gameEvent, isStopped);
        Hide(0);
    }
}
