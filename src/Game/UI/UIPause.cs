/*
 * Adds restart and quit to the shared options; both wait for an ad, post their event and then hide
 * the screen.
 */
namespace Game;

/// <summary>The pause screen of a battle.</summary>
public sealed class UIPause : UIOptions
{
    public required Button BtnRestart { get; init; }
    public required Button BtnQuit { get; init; }

    protected override bool OpensUnderBusyPointer => true;

    public override void Initialize()
    {
        base.Initialize();
        BtnRestart.Clicked += () => LeaveAsync(GameEvent.PostRestartGame).Forget();
        BtnQuit.Clicked += () => LeaveAsync(GameEvent.PostQuitGame).Forget();
    }

    private async Task LeaveAsync(Action<bool> post)
    {
        const bool isStopped = false;
        Open<UIBlockRaycast>();
        await AdsManager.Instance.ShowInterstitialAdAsync();
        Click();
        post(isStopped);
        // Comes after the ad, as this hide sets the time scale back to 1.
        Hide(0);
    }
}
