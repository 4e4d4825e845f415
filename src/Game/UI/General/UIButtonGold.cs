namespace Game;

/// <summary>The coin counter.</summary>
public sealed class UIButtonGold : BalanceCounter
{
    protected override int Balance => PlayerDataManager.Instance.Coin;
}
