namespace Game;

/// <summary>
/// Takes a payment and grants nothing itself. Show arguments: the price in gems and in coins (int; 0 or less is not on
/// offer), then what to call on success and on failure or leaving (Action or null). Exactly one of them is called.
/// An <see cref="Upgrade"/> may follow, so that gems taken for it are not lost when no answer comes.
/// </summary>
public sealed class UIPurchase : UIBase
{
    private const float CloseDelay = 0.2f;

    private int gem;
    private int gold;
    private Action? onSuccess;
    private Action? onFail;
    private Upgrade? upgrade;

    public required Button BtnBack { get; init; }
    public required Button BtnGem { get; init; }
    public required Button BtnGold { get; init; }
    public required Label TmpGem { get; init; }
    public required Label TmpGold { get; init; }

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public override void Initialize()
    {
        base.Initialize();
        BtnBack.Clicked += OnPressBack;
        BtnGem.Clicked += OnPressGem;
        BtnGold.Clicked += OnPressGold;
    }

    protected override Task ShowAsync(object?[] args)
    {
        (gem, gold, onSuccess, onFail) = ((int)args[0]!, (int)args[1]!, (Action?)args[2], (Action?)args[3]);
        upgrade = (Upgrade?)args.ElementAtOrDefault(4);
        Offer(BtnGem, TmpGem, gem, Player.Money);
        Offer(BtnGold, TmpGold, gold, Player.Coin);
        BtnBack.Interactable = true;
        return base.ShowAsync(args);
    }

    private static void Offer(Button button, Label label, int price, int balance)
    {
        label.Text = price.ToString();
        button.Object.Active = price > 0;
        button.Interactable = price > 0 && balance >= price;
    }

    private void OnPressBack()
    {
        Click();
        LockButtons();
        onFail?.Invoke();
        Hide(0);
    }

    private void OnPressGem() => PayAsync(OnPressGemAsync).Forget();

    private void OnPressGold() => PayAsync(OnPressGoldAsync).Forget();

    private Task<bool> OnPressGemAsync() =>
        upgrade is null ? Player.UseMoneyAsync(gem) : Player.BuyWithGemsAsync(gem, upgrade);

    private async Task<bool> OnPressGoldAsync()
    {
        if (upgrade is not null && await Player.WasBoughtWithGemsAsync(upgrade))
            return true;

        // The account takes any debit, and its balance may have been re-read since the dialog opened.
        return Player.Coin >= gold && await Player.AddCoinAsync(-gold);
    }

    private async Task PayAsync(Func<Task<bool>> pay)
    {
        BlockAndClick(SoundName.SFX_UI_Purchase);
        LockButtons();
        bool isPaid = false;
        try
        {
            isPaid = await pay();
        }
        finally
        {
            // With its buttons off, the dialog must close whatever has gone wrong.
            Hide(CloseDelay);
            (isPaid ? onSuccess : onFail)?.Invoke();
        }
    }

    /// <summary>A payment can outlast the blocker, and must not be made twice or land on a later choice.</summary>
    private void LockButtons() => BtnBack.Interactable = BtnGem.Interactable = BtnGold.Interactable = false;
}
