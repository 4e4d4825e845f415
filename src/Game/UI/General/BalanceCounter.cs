namespace Game;

/// <summary>Keeps a label at one of the player's balances, once the start-up has loaded the account.</summary>
public abstract class BalanceCounter : Component
{
    private int? shown;

    protected abstract Label Label { get; }

    protected abstract int Balance { get; }

    protected override void OnFrame()
    {
        if (!AdsManager.Instance.IsLoaded || shown == Balance)
            return;
        shown = Balance;
        Label.Text = Balance.ToString();
    }
}
