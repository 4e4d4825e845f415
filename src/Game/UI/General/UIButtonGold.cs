/*
 * Gives the base counter its label and the player's Coin as the balance.
 */
namespace Game;

/// <summary>The coin counter.</summary>
public sealed class UIButtonGold : BalanceCounter
{
    public required Label TmpGold { get; init; }

    protected override Label Label => TmpGold;

    protected override int Balance => PlayerDataManager.Instance.Coin;
}
