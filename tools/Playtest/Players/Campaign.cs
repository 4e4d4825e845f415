namespace Playtest;

/// <summary>
/// Takes a new account through the battles in order. It spends each reward at once, on whatever is cheapest, and has
/// no other income: it watches no rewarded ad and replays no battle that it has won.
/// </summary>
public sealed class Campaign(GameDriver game)
{
    /// <summary>For the whole campaign; the defeat after that ends it.</summary>
    public const int MaxRetries = 5;

    private static PlayerDataManager Progress => PlayerDataManager.Instance;

    /// <summary>From a fresh boot. Each battle is played as it is asked for.</summary>
    public IEnumerable<CampaignBattle> Play()
    {
        game.Menus.OpenLobby();
        int retriesLeft = MaxRetries;
        foreach (var config in MapManager.Instance.GetMapConfigs())
        {
            var battle = Fight(config, retriesLeft);
            yield return battle;
            if (!battle.Result.Won)
                yield break;

            retriesLeft -= battle.Retries;
            game.Press(game.Screen<UIWin>().BtnQuit);
            game.Menus.WaitForLobby();
            while (Offers().Where(offer => offer.Coins > 0 && offer.Coins <= Progress.Coin).ToList() is [_, ..] offers)
                offers.MinBy(offer => offer.Coins).Buy();
        }
    }

    private CampaignBattle Fight(MapConfig config, int retriesLeft)
    {
        game.Menus.StartStage(config.Stage, config.Level);
        for (int retries = 0; ; retries++)
        {
            var result = game.PlayBattle();
            if (result.Won || retries == retriesLeft)
                return new(config, result, retries);

            game.Press(game.Screen<UILose>().BtnRestart);
            game.Menus.WaitForBattle();
        }
    }

    /// <summary>The chosen hero's next level, and the next node of each row of the tech tree.</summary>
    private IEnumerable<(int Coins, Action Buy)> Offers()
    {
        var lobby = GameContent.Current.Lobby;
        var hero = Progress.GetCurrentHero();
        foreach (var level in lobby.HeroUpgrades)
        {
            if (level.HeroType == hero && level.HeroLevel == Progress.GetHeroLevel(hero) + 1)
                yield return (level.GoldCost, game.Menus.BuyHeroLevel);
        }

        foreach (var node in lobby.TechTree)
        {
            if (node.BuildingLevel == Progress.GetBuildingLevel(node.BuildingType) + 1)
                yield return (node.GoldCost, () => game.Menus.BuyTechNode(node));
        }
    }
}
