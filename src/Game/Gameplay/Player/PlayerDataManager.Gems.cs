using Vantor.SDK;

namespace Game;

// The server takes the gems and this device hands out the upgrade: a GemOrder holds the two together.
public sealed partial class PlayerDataManager
{
    private bool isSpendingGems;

    public async Task<bool> UseMoneyAsync(int amount) =>
        user is not null && (await user.UseMoneyAsync(amount)).IsSuccess;

    /// <summary>True when it is paid for, for the caller to grant. Without an answer it is granted later.</summary>
    public async Task<bool> BuyWithGemsAsync(int price, Upgrade upgrade)
    {
        // An earlier order may have been paid after all, and must be neither forgotten nor paid twice.
        bool isSettled = GemOrder.Open is null || (await VantorSupport.RefreshUserAsync()).IsSuccess;
        if (!isSettled || user is null || Owns(upgrade))
            return Owns(upgrade);

        GemOrder.Open = new(user.Id, Money - price, upgrade);
        isSpendingGems = true;
        await Preferences.Written();
        bool isPaid = await UseMoneyAsync(price);
        isSpendingGems = false;
        if (isPaid)
            GemOrder.Open = null;
        else
            await VantorSupport.RefreshUserAsync();
        return isPaid || Owns(upgrade);
    }

    /// <summary>Whether gems that seemed to have failed paid for it after all; it is then granted.</summary>
    public async Task<bool> WasBoughtWithGemsAsync(Upgrade upgrade)
    {
        if (GemOrder.Open?.Upgrade == upgrade)
            await VantorSupport.RefreshUserAsync();
        return Owns(upgrade);
    }

    /// <summary>An unpaid order stays open until the next one, because a slow server may yet take its gems.</summary>
    private void SettleGemOrder()
    {
        if (isSpendingGems || user is null || GemOrder.Open is not { } order || !order.WasPaidBy(user))
            return;

        GemOrder.Open = null;
        var upgrade = order.Upgrade;
        if (Owns(upgrade))
            return;

        // The name is either a hero's or a tower's; the other call changes nothing.
        ChangeHeroLevel(GameUltilities.GetHeroType(upgrade.Name), upgrade.Level);
        ChangeBuildingLevel(GameUltilities.GetBuildingType(upgrade.Name), upgrade.Level);
    }

    private bool Owns(Upgrade upgrade) =>
        LevelOf(upgrade.Name, data.Hero, data.HeroLevel) >= upgrade.Level
        || LevelOf(upgrade.Name, data.Building, data.BuildingLevel) >= upgrade.Level;
}
