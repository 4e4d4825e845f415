/*
 * Follows rewards from ads, offer walls and gifts into the wallet, and checks when they arrive,
 * how they are celebrated and whether they survive a quit. WatchAd plays an ad through; tests that
 * need to stop at a certain moment turn off DismissesPopups and press the buttons of the popup
 * themselves. The player starts with nothing, so a balance equals what was paid. FxUI is the burst
 * that marks a reward, and its showing is the usual signal that one has been collected.
 */
using StandIns;

namespace Game.Tests;

public sealed class RewardTests
{
    private const int Reward = 150;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void The_shops_ads_pay_what_their_cards_promise_and_then_cool_down()
    {
        using var game = ScreenScript.InLobby();
        var (shop, burst) = (game.Screen<UIShop>(), game.Screen<FxUI>());
        game.Press(game.Screen<UILobby>().ButtonNamed("btnAdd"));

        foreach (var card in new[] { shop.BtnAdsGold, shop.BtnAdsDiamond })
        {
            game.WatchAd(card);
            // Waits for the burst to come and go, so that the second round cannot mistake the
            // first card's burst for its own.
            game.RunUntil(() => burst.IsShowing);
            game.RunUntil(() => !burst.IsShowing);
        }

        // Both balances began at 0, so each equals the one prize printed on its card.
        Assert.Equal(($"+{Player.Coin}", $"+{Player.Money}"), (PrizeOn(shop.BtnAdsGold), PrizeOn(shop.BtnAdsDiamond)));
        var cooldown = shop.BtnAdsGold.Object.Get<RewardCoutDownUI>();
        Assert.Matches(@"^\d\d:\d\d$", cooldown.Text.Text);

        game.Press(shop.BtnAdsGold);
        game.Run(1);
        // A press during the cooldown does nothing: the countdown is still up and no ad covers the
        // shop's Back button.
        Assert.True(cooldown.Content.Active && shop.BtnBack.CanBePressed);

        static string PrizeOn(Button card) =>
            card.Object.Children.Single(part => part.Name == "prize").Get<Label>().Text;
    }

    [Theory]
    [InlineData("btnAdsGold")]
    [InlineData("btnAdsDiamond")]
    public void A_reward_collected_late_arrives_only_once_the_ad_has_closed(string card)
    {
        using var game = ScreenScript.InLobby();
        var (shop, burst, ads) = (game.Screen<UIShop>(), game.Screen<FxUI>(), game.Sdk.AdNetwork);
        game.Press(game.Screen<UILobby>().BtnShop);
        game.RunUntil(AdsManager.Instance.IsRewardedVideoAvailable);
        // From here the ad stays up until the test closes it.
        game.DismissesPopups = false;
        game.Press(shop.ButtonNamed(card));

        // Time enough for the server to confirm the reward while the ad is still up.
        game.RunUntil(() => ScreenScript.OnPopup("btnFinishAd") != null);
        game.Run(8);
        // The reward is earned but must stay out of sight: no burst, no change in the balances,
        // and none in the labels of the wallet.
        Assert.Equal((false, 0, 0, ("0", "0")), (burst.Object.Active, Player.Coin, Player.Money, Wallet()));

        game.PressOnPopup("btnFinishAd");
        Assert.False(ads.IsCoveringScreen);
        // The labels are read after the burst appears, since closing the ad only starts the
        // collection.
        game.RunUntil(() => burst.Object.Active, withinSeconds: 5);
        Assert.NotEqual(("0", "0"), Wallet());

        (string Coins, string Gems) Wallet() => (
            shop.Object.Tree().Select(part => part.Find<UIButtonGold>()).OfType<UIButtonGold>().Single().TmpGold.Text,
            shop.Object.Tree().Select(part => part.Find<UIButtonDiamond>()).OfType<UIButtonDiamond>().Single()
                .TmpDiamond.Text);
    }

    /// <param name="quitAt">"announced": the window closes while the server is told of the ad; "watching": during
    /// the ad, before it has given its reward; "earned" and "earned 8 s": on its end card, at once or 8 s later.</param>
    [Theory]
    [InlineData("shop", "announced", 0)]
    [InlineData("shop", "watching", 0)]
    [InlineData("shop", "earned", GameConstant.GoldRewardPerAds)]
    [InlineData("shop", "earned 8 s", GameConstant.GoldRewardPerAds)]
    [InlineData("victory", "earned", Reward)]
    public void A_reward_that_the_ad_gave_is_kept_when_the_window_closes_before_it_is_collected(
        string where, string quitAt, int gain)
    {
        var dataDir = Directory.CreateTempSubdirectory("oakenward-");
        // A clock under the test's control, read before and after the quit to measure how long it
        // takes.
        var calendar = new ManualCalendar();
        try
        {
            int expected;
            TimeSpan quitting;
            using (var game = new GameDriver(dataDir: dataDir.FullName, calendar: calendar))
            {
                game.Menus.OpenLobby();
                var start = where == "shop" ? ShopCard(game) : Victory(game);
                // Read after the screen is up, so gain covers only what comes on top of the
                // balance at this point. For a quit before the ad gave its reward it is 0.
                expected = Player.Coin + gain;
                game.RunUntil(() => start.CanBePressed && AdsManager.Instance.IsRewardedVideoAvailable());
                game.DismissesPopups = false;
                if (quitAt == "announced")
                {
                    // The new account's first push goes out before the server is made slow: the quit's own push
                    // would wait for its reply.
                    game.Run(61);
                    // Slow replies leave the announcement of the ad unanswered when the window
                    // closes.
                    game.Host.Latency = 1;
                }

                game.Press(start);
                if (quitAt.StartsWith("earned"))
                {
                    game.RunUntil(() => ScreenScript.OnPopup("btnFinishAd") != null);
                    // Quitting at once tests a reward the server may not have confirmed yet; after
                    // 8 s it has had the time, but the ad still covers the shop.
                    game.Run(quitAt == "earned" ? 0 : 8);
                }
                else if (quitAt == "watching")
                {
                    // The close button marks an ad that is running and has not yet given its
                    // reward.
                    game.RunUntil(() => ScreenScript.OnPopup("btnClose") != null);
                }

                game.Host.World.RequestQuit();
                var quitFrom = calendar.GetUtcNow();
                // Disposed by hand so that the clock can be read right after. The using block
                // disposes the game once more at its end, so a second call has to be harmless.
                game.Dispose();
                quitting = calendar.GetUtcNow() - quitFrom;
            }

            // Nothing that the quit closes keeps it waiting longer than the server's word takes.
            Assert.InRange(quitting.TotalSeconds, 0, 0.5);
            using (var game = new GameDriver(dataDir: dataDir.FullName))
            {
                game.Menus.WaitForHome();
                // The new game has only the directory and the server to go by, so a reward that
                // lived in memory alone would be missing here.
                Assert.Equal(expected, Player.Coin);
            }
        }
        finally
        {
            // Runs after a failed check too, so no directory is left behind.
            dataDir.Delete(recursive: true);
        }

        static Button ShopCard(GameDriver game)
        {
            // Returns the button without pressing it, because the caller first waits for an ad and
            // sets up the server.
            game.Press(game.Screen<UILobby>().BtnShop);
            return game.Screen<UIShop>().BtnAdsGold;
        }

        static Button Victory(GameDriver game)
        {
            var victory = game.Screen<UIWin>();
            victory.Show(isLast: false, Reward);
            return victory.BtnX2;
        }
    }

    [Fact]
    public void A_burst_still_falling_plays_over_an_offer_wall_opened_after_it()
    {
        using var game = ScreenScript.InLobby();
        var (shop, burst) = (game.Screen<UIShop>(), game.Screen<FxUI>());
        game.Press(game.Screen<UILobby>().BtnShop);
        game.WatchAd(shop.BtnAdsGold);
        game.RunUntil(() => burst.IsShowing);
        // Kept to prove below that the wall opened within a second, while the burst was still
        // falling.
        double burstAt = Time.Real;

        game.DismissesPopups = false;
        game.Press(shop.ButtonNamed("btnTapjoy"));
        game.RunUntil(() => ScreenScript.OnPopup("btnClose") != null, withinSeconds: 1);
        Assert.InRange(Time.Real - burstAt, 0, 1);
        var drawn = new DrawList();
        drawn.Capture();
        // Quads are drawn in order, so the last one lies on top. It must be a coin of the burst,
        // not a part of the wall.
        Assert.Equal(Frames.Icon("coin"), drawn.Quads[^1].Picture.Name);
    }

    [Theory]
    [InlineData("btnTapjoy")]
    [InlineData("btnFyber")]
    public void An_offer_wall_is_celebrated_only_when_it_paid(string wall)
    {
        using var game = ScreenScript.InLobby();
        var (shop, burst) = (game.Screen<UIShop>(), game.Screen<FxUI>());
        game.Press(game.Screen<UILobby>().BtnShop);
        game.DismissesPopups = false;

        game.Press(shop.ButtonNamed(wall));
        // Closed without taking an offer, so nothing was earned.
        game.PressOnPopup("btnClose");
        game.RunUntil(() => shop.BtnBack.CanBePressed);
        // Gives a burst that should not come half a second to show itself.
        game.Run(0.5f);
        Assert.False(burst.IsShowing);

        game.Press(shop.ButtonNamed(wall));
        game.PressOnPopup("btnTakeOffer");
        game.PressOnPopup("btnClose");
        // Taking an offer before closing is the only difference from the first visit, so the burst
        // must come from the payment.
        game.RunUntil(() => burst.IsShowing);
        Assert.True(Player.Money > 0);
    }

    [Fact]
    public void Both_gifts_pay_gems_and_the_first_gift_then_goes()
    {
        using var game = ScreenScript.InLobby();
        var (lobby, publisher) = (game.Screen<UILobby>(), PublisherSettings.Load());
        var first = lobby.ButtonNamed("btnFirstGift");

        game.WatchAd(lobby.ButtonNamed("btnGift"));
        game.RunUntil(() => game.Screen<FxUI>().IsShowing);
        // Checked before the second gift adds to the balance; the sum below relies on it.
        Assert.Equal(publisher.ShopAdGems, Player.Money);

        game.Press(first);
        // Unlike the other gift, this one asks for a claim before its ad plays, so both popups are
        // answered here.
        game.PressOnPopup("btnClaimReward");
        game.PressOnPopup("btnFinishAd");
        game.RunUntil(() => Player.Money == publisher.ShopAdGems + publisher.FirstAdGems);
        // Leaves the button time to go after the gems have arrived.
        game.Run(1);
        Assert.False(first.Interactable || first.Object.Get<FirstGiftBtn>().FirstGift.Active);
    }
}
