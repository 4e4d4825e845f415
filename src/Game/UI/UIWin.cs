using Vantor.SDK;

namespace Game;

/// <summary>
/// The victory screen, which pays the reward as it shows it, so that a crash can't keep the victory and lose its
/// coins.
/// </summary>
public sealed class UIWin : UIBase
{
    private int reward;
    private bool isPressedX2;

    public required Button BtnNext { get; init; }
    public required Button BtnQuit { get; init; }
    public required Button BtnX2 { get; init; }
    public required Label TmpReward { get; init; }

    protected override bool OpensUnderBusyPointer => true;

    public override void Initialize()
    {
        base.Initialize();
        BtnNext.Clicked += OnPressNext;
        BtnQuit.Clicked += OnPressQuit;
        BtnX2.Clicked += () => OnPressX2Async().Forget();
    }

    /// <param name="isLast">There is no next battle to go on to.</param>
    /// <param name="reward">In coins.</param>
    public void Show(bool isLast, int reward) => base.Show(isLast, reward);

    protected override Task ShowAsync(object?[] args)
    {
        var (isLast, coins) = Read(args);
        BtnNext.Object.Active = !isLast;
        reward = 0;
        AddReward(coins);
        isPressedX2 = false;
        AllowLeaving(true);
        BtnX2.Interactable = AdsManager.Instance.IsRewardedVideoAvailable();
        return base.ShowAsync(args);
    }

    private static (bool IsLast, int Reward) Read(object?[] args) => (args.At<bool>(0), args.At<int>(1));

    private void AddReward(int coins)
    {
        reward += coins;
        TmpReward.Text = reward.ToString();
        PlayerDataManager.Instance.AddCoinAsync(coins).Forget();
    }

    private void AllowLeaving(bool isAllowed) => BtnNext.Interactable = BtnQuit.Interactable = isAllowed;

    private async Task OnPressX2Async()
    {
        BlockAndClick();
        BtnX2.Interactable = false;
        // The server's confirmation can outlast the blocker, and the player has to see what comes of it.
        AllowLeaving(false);
        try
        {
            isPressedX2 = await AdsManager.Instance.ShowVideoRewardAsync(
                RewardAdsPosition.Normal, AdRewardType.DoubleRewardCD);
            if (isPressedX2)
                AddReward(reward);
        }
        finally
        {
            AllowLeaving(true);
        }
    }

    private void OnPressNext() => LeaveAsync(GameConstant.AdsEnable && !isPressedX2, GameEvent.PostNextGame).Forget();

    private void OnPressQuit()
    {
        const bool isStopped = true;
        LeaveAsync(showsAd: true, () => GameEvent.PostQuitGame(isStopped)).Forget();
    }

    private async Task LeaveAsync(bool showsAd, Action post)
    {
        BlockAndClick();
        AllowLeaving(false);
        BtnX2.Interactable = false;
        if (showsAd)
            await AdsManager.Instance.ShowInterstitialAdAsync();
        post();
        Hide(0);
    }
}
