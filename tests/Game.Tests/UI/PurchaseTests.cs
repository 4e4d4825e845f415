/*
 * Drives the purchase dialog from the hero roster, from the tech tree and on its own, and compares
 * balances and levels afterwards. Most tests of the tree begin with OfferFirstNode, which leaves
 * the offer of the first node open and ready to press. Failures of the server are staged by
 * middleware that answers or drops requests to the money route. Tests of what outlives a crash run
 * two games one after the other on the same data directory: the first is killed, and the second
 * must come to the right balance from what was stored.
 */
using StandIns;
using Vantor.SDK;

namespace Game.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// Looked up at each use, so a test that starts a second game does not hold on to the player of
    /// the first.
    /// </summary>
    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Read from the game's content, so expected balances follow its prices. Buying this node takes
    /// the archer from level 0 to 1.
    /// </summary>
    private static BuildingUpgradeConfig FirstNode => GameContent.Load().Lobby.TechTree[0];

    [Fact]
    public void A_hero_is_bought_then_chosen_and_stops_at_the_last_level()
    {
        using var game = ScreenScript.InLobby(coins: 50_000);
        var (roster, dialog) = (game.Screen<UIHero>(), game.Screen<UIPurchase>());
        game.Press(game.Screen<UILobby>().BtnHero);
        game.Press(roster.BtnRight);
        Assert.Equal(("BARAHIR", "Level 1"), (roster.TmpHeroName.Text, roster.TmpHeroLevel.Text));
        Assert.False(roster.BtnSelect.Active || roster.BtnUpgrade.Interactable);

        // Backing out of the offer must leave both the coins and the hero's level as they were.
        game.Press(roster.BtnBuy);
        game.Press(dialog.BtnBack);
        Assert.Equal((0, 50_000), (Player.GetHeroLevel(HeroType.Barahir), Player.Coin));

        for (int level = 1; level <= HeroManager.MaxLevel; level++)
        {
            // Level 1 is the purchase itself and has its own button; the levels above it are
            // upgrades. Both go through the same dialog.
            game.Press(level == 1 ? roster.BtnBuy : roster.BtnUpgrade);
            game.Press(dialog.BtnGold);
            Assert.Equal(level, Player.GetHeroLevel(HeroType.Barahir));
        }

        // The sum takes in the price of level 1 too. Buying does not choose the hero: Finwe stays
        // current until Select is pressed.
        int price = roster.HeroUpgradeConfigs.Where(level => level.HeroType == HeroType.Barahir)
            .Sum(level => level.GoldCost);
        Assert.Equal((50_000 - price, HeroType.Finwe), (Player.Coin, Player.GetCurrentHero()));
        Assert.False(roster.BtnUpgrade.Interactable);

        game.Press(roster.BtnSelect);
        Assert.Equal(HeroType.Barahir, Player.GetCurrentHero());
    }

    [Fact]
    public void Only_the_next_node_of_a_row_can_be_bought()
    {
        using var game = ScreenScript.InLobby(coins: 5000);
        var (tree, dialog) = OfferFirstNode(game);
        // The lobby was opened without gems, so only the coin card can be used.
        Assert.False(dialog.BtnGem.Interactable);
        game.Press(dialog.BtnGold);

        (string, bool)[] nodes = [("Archer1", false), ("Archer2", true), ("Archer3", false), ("Mage1", true)];
        // Archer1 is owned by now, Archer2 is next, and Archer3 still waits for Archer2. Mage1
        // opens a row of its own, which the archers do not hold up.
        foreach (var (node, isOnSale) in nodes)
        {
            game.Press(tree.ButtonNamed($"btn{node}"));
            Assert.Equal(isOnSale, tree.BtnUpgrade.Interactable);
        }

        Assert.Equal("Mage Upgrade 1", tree.TmpBuildingName.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_is_paid_once_and_answered_once_however_its_buttons_are_pressed(bool withGems)
    {
        using var game = ScreenScript.InLobby(coins: 1000, gems: 100);
        var dialog = game.Screen<UIPurchase>();
        List<bool> answers = [];
        dialog.Show(10, 300, () => answers.Add(true), () => answers.Add(false));

        game.Press(withGems ? dialog.BtnGem : dialog.BtnGold);
        // The first press has settled the offer, so presses on the other card or on Back may
        // neither pay again nor add a second answer.
        game.Hammer(dialog, dialog.BtnGem, dialog.BtnGold, dialog.BtnBack);

        Assert.Equal([true], answers);
        // Only the chosen currency moves: 100 - 10 = 90 gems or 1000 - 300 = 700 coins.
        Assert.Equal(withGems ? (1000, 90) : (700, 100), (Player.Coin, Player.Money));
    }

    [Theory]
    [InlineData(5, 250, true, true)]
    [InlineData(6, 251, false, false)]
    [InlineData(0, 250, null, true)]
    [InlineData(5, 0, true, null)]
    public void A_price_is_offered_above_zero_and_payable_up_to_the_balance(
        int gems, int coins, bool? byGems, bool? byCoins)
    {
        // The balances sit exactly on the limit: 5 gems pay a price of 5 but not 6, and 250 coins
        // pay 250 but not 251.
        using var game = ScreenScript.InLobby(coins: 250, gems: 5);
        var dialog = game.Screen<UIPurchase>();

        dialog.Show(gems, coins, null, null);

        Assert.Equal((byGems, byCoins), (CanPay(dialog.BtnGem), CanPay(dialog.BtnGold)));

        // Null means that the card is hidden, as for a price of 0; false means shown but too dear.
        static bool? CanPay(Button card) => card.Active ? card.Interactable : null;
    }

    [Fact]
    public void An_argument_of_another_type_fails_the_show_before_the_dialog_opens()
    {
        using var game = ScreenScript.InLobby();
        // Held as UIBase so that the call takes loosely typed arguments. Through UIPurchase the
        // double would not compile as an int, and the check at run time would go untested.
        UIBase dialog = game.Screen<UIPurchase>();

        dialog.Show(10.0, 300, null, null);
        game.Step();

        Assert.False(dialog.Object.Active);
        Assert.Contains("Argument 0 is not a Int32", Assert.Single(game.Errors));
        game.Errors.Clear();
    }

    [Fact]
    public void Coins_that_went_while_the_dialog_was_open_buy_nothing()
    {
        using var game = ScreenScript.InLobby(coins: 5000);
        var (_, dialog) = OfferFirstNode(game);
        // Adds a negative amount that leaves one coin less than the price. The card was enabled at
        // 5000 coins and stays pressable, so the payment itself has to look at the balance again.
        game.Host.Await(Player.AddCoinAsync(FirstNode.GoldCost - 1 - Player.Coin));

        game.Press(dialog.BtnGold);
        game.RunUntil(() => !dialog.IsShowing);

        Assert.Equal((FirstNode.GoldCost - 1, 0), (Player.Coin, Player.GetBuildingLevel(BuildingType.Archer)));
    }

    [Fact]
    public void A_gem_payment_that_the_server_refuses_grants_nothing_and_leaves_the_tree_usable()
    {
        // Requests for money get a 500 and go no further; the others reach the server as usual.
        using var game = ScreenScript.InLobby(gems: 100, sdk: new()
        {
            Middleware = (context, next) => context.Request.Path == VantorConstants.Http.Money
                ? Task.FromResult(context.Response.StatusCode = 500)
                : next(context),
        });
        var (tree, dialog) = OfferFirstNode(game);

        game.Press(dialog.BtnGem);
        // Pressing another node shows that the refused payment has not left the tree blocked.
        game.Press(tree.ButtonNamed("btnCannon1"));

        Assert.Equal((100, 0), (Player.Money, Player.GetBuildingLevel(BuildingType.Archer)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Gems_and_what_they_bought_stay_together_when_no_answer_comes(bool serverTakesThem, bool crashes)
    {
        var dataDir = Directory.CreateTempSubdirectory("oakenward-");
        bool isCutOff = false;
        var sdk = new SdkOptions
        {
            Publisher = PublisherSettings.Load() with { StartingGems = 100 },
            Middleware = async (context, next) =>
            {
                // Only the spending request is tampered with; reading the balance uses the same
                // path but not PUT.
                bool isSpend = context.Request.Method == "PUT" && context.Request.Path == VantorConstants.Http.Money;
                // With its body sent to nowhere, the game cannot read the reply, whether or not
                // the server took the gems. In the crash cases the requests after it are dropped
                // as well, so the game cannot ask again.
                if (isSpend)
                    (context.Response.Body, isCutOff) = (Stream.Null, crashes);
                if (isSpend ? serverTakesThem : !isCutOff)
                    await next(context);
            },
        };
        // Gems and level move together: either the price is gone and the archer has level 1, or
        // neither has changed.
        var expected = serverTakesThem ? (100 - FirstNode.GemCost, 1) : (100, 0);
        using (var game = new GameDriver(dataDir: dataDir.FullName, sdk: sdk))
        {
            game.Menus.OpenLobby();
            var (_, dialog) = OfferFirstNode(game);
            game.Press(dialog.BtnGem);
            game.RunUntil(() => !dialog.IsShowing);
            // Cut off, the game still shows the old state even where the server took the gems.
            // With the connection up, it has settled the matter by the time the dialog closes.
            Assert.Equal(crashes ? (100, 0) : expected, (Player.Money, Player.GetBuildingLevel(BuildingType.Archer)));
            // Killed rather than closed, so the next game has only what was already stored.
            game.Host.Kill();
        }

        // Same directory, no middleware: this start can ask the server and must finish or drop the
        // open order.
        using (var game = new GameDriver(dataDir: dataDir.FullName))
        {
            game.Menus.WaitForHome();
            Assert.Equal(expected, (Player.Money, Player.GetBuildingLevel(BuildingType.Archer)));
        }

        dataDir.Delete(recursive: true);
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("{}")]
    [InlineData("""{"AccountId":null,"BalanceOncePaid":70,"Upgrade":{"Level":1}}""")]
    public void An_order_that_cannot_be_read_counts_as_none_and_the_next_one_replaces_it(string stored)
    {
        var dataDir = Directory.CreateTempSubdirectory("oakenward-");
        var sdk = new SdkOptions { Publisher = PublisherSettings.Load() with { StartingGems = 100 } };
        using (var game = new GameDriver(dataDir: dataDir.FullName, sdk: sdk))
        {
            game.Menus.WaitForHome();
            // Planted once the first game is up, then kept by the kill, so the second game meets
            // it at its start. Even the text that is proper JSON must not count, as its account is
            // null.
            DataSave.SetString("GemOrder", stored);
            game.Host.Kill();
        }

        using (var game = new GameDriver(dataDir: dataDir.FullName))
        {
            game.Menus.OpenLobby();
            var (_, dialog) = OfferFirstNode(game);
            game.Press(dialog.BtnGem);
            game.RunUntil(() => !dialog.IsShowing);

            // The new purchase costs the normal price and grants one level. A leftover order that
            // was obeyed, or that stood in the way, would change one of the two.
            Assert.Equal((100 - FirstNode.GemCost, 1), (Player.Money, Player.GetBuildingLevel(BuildingType.Archer)));
            Assert.Null(DataSave.GetString("GemOrder"));
            Assert.Single(game.Host.Logged, entry => entry.Text.Contains("store's GemOrder"));
        }

        dataDir.Delete(recursive: true);
    }

    [Fact]
    public void Gems_that_a_slow_server_takes_later_are_not_paid_again_in_coins()
    {
        // Captured by the middleware, so that clearing it later brings the server back within the
        // same game.
        bool isDown = true;
        using var game = ScreenScript.InLobby(coins: 5000, gems: 100, sdk: new()
        {
            Middleware = (context, next) => isDown && context.Request.Path == VantorConstants.Http.Money
                ? Task.FromResult(context.Response.StatusCode = 504)
                : next(context),
        });
        var (tree, dialog) = OfferFirstNode(game);
        game.Press(dialog.BtnGem);
        // Opens the offer again after the failed try, while the first payment is still unsettled.
        game.Press(tree.BtnUpgrade);

        isDown = false;
        string debit = $$"""{ "money": {{-FirstNode.GemCost}} }""";
        // Sent straight to the server, this debit plays the first payment arriving late; the game
        // is not told of it.
        game.Host.Await(VantorHttpSupport.SendRequest(VantorConstants.Http.Money, "PUT", debit));
        game.Press(dialog.BtnGold);
        game.RunUntil(() => !dialog.IsShowing);

        // Pressing the coin card has to find that the gems are gone already: the node is granted
        // for them and all 5000 coins stay.
        Assert.Equal((5000, 100 - FirstNode.GemCost), (Player.Coin, Player.Money));
        Assert.Equal(1, Player.GetBuildingLevel(BuildingType.Archer));
    }

    private static (UIBuilding Tree, UIPurchase Dialog) OfferFirstNode(GameDriver game)
    {
        var (tree, dialog) = (game.Screen<UIBuilding>(), game.Screen<UIPurchase>());
        game.Press(game.Screen<UILobby>().BtnUpgrade);
        // No node is picked first, because the tree opens with the first one selected.
        game.Press(tree.BtnUpgrade);
        game.RunUntil(() => dialog.BtnBack.CanBePressed);
        return (tree, dialog);
    }
}
