namespace Game;

/// <summary>Takes a payment and grants nothing itself.</summary>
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

    protected override bool OpensUnderBusyPointer => true;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public override void Initialize()
    {
        base.Initialize();
        BtnBack.Clicked += OnPressBack;
        BtnGem.Clicked += OnPressGem;
        BtnGold.Clicked += OnPressGold;
    }

    /// <param name="gem">The price in gems; 0 or less is not on offer.</param>
    /// <param name="gold">The price in coins; 0 or less is not on offer.</param>
    /// <param name="onSuccess">Called after a payment. Exactly one of the two callbacks is called.</param>
    /// <param name="onFail">Called after a failed payment, and on leaving.</param>
    /// <param name="upgrade">What the gems buy, so that gems taken for it are not lost when no answer comes.</param>
    public void Show(int gem, int gold, Action? onSuccess, Action? onFail, Upgrade? upgrade = null) =>
        base.Show(gem, gold, onSuccess, onFail, upgrade);

    protected override Task ShowAsync(object?[] args)
    {
        (gem, gold, onSuccess, onFail, upgrade) = Read(args);
        Offer(BtnGem, TmpGem, gem, Player.Money);
        Offer(BtnGold, TmpGold, gold, Player.Coin);
        BtnBack.Interactable = true;
        return base.ShowAsync(args);
    }

    private static (int Gem, int Gold, Action? OnSuccess, Action? OnFail, Upgrade? Upgrade) Read(object?[] args) =>
        (args.At<int>(0), args.At<int>(1), args.AtOrNull<Action>(2), args.AtOrNull<Action>(3),
            args.Length > 4 ? args.AtOrNull<Upgrade>(4) : null);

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
