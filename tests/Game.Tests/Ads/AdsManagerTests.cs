/*
 * Exercises the ads singleton inside a fully booted game whose way to the publisher is under the
 * test's control. Each test sets switches on its `Line`, and `Boot` hands that one object to the
 * game both as ping probe and as HTTP middleware. The test then moves the game on with `Run` or
 * `RunUntil` and reads the outcome from the singletons, the screens and the login count. Switches
 * that matter to start-up must be set before the game is run; the others can be flipped midway to
 * play out an outage.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using StandIns;
using Vantor.SDK;

namespace Game.Tests;

public sealed class AdsManagerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the switches and the login
    /// count start afresh every time.
    /// </summary>
    private readonly Line line = new();

    private static AdsManager Ads => AdsManager.Instance;

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 10.7)]
    public void A_loaded_app_open_ad_cuts_the_start_up_short(bool adLoads, double seconds)
    {
        using var game = Boot();
        // The failure has to be registered before game time moves, since the load belongs to the
        // start-up that `RunUntil` plays through.
        if (!adLoads)
            game.Sdk.AdNetwork.FailingLoads.Add(AdName.OpenAds);
        game.RunUntil(() => Ads.IsLoaded);

        // The window leaves more room for lateness than for earliness: 3 accepts 2.9 to 3.3
        // seconds, and 10.7 accepts 10.6 to 11.
        Assert.InRange(Time.Real, seconds - 0.1, seconds + 0.3);
        Assert.Equal(adLoads, game.Sdk.AdNetwork.IsCoveringScreen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_account_that_bought_no_ads_starts_without_the_app_open_ad(bool boughtNoAds)
    {
        line.BoughtNoAds = boughtNoAds;
        using var game = Boot();
        // With popups left alone, an app open ad stays on the screen until the assertion looks for
        // it.
        game.DismissesPopups = false;
        game.RunUntil(() => Ads.IsLoaded);
        // One more second gives an ad time to appear, so that its absence for the paying account
        // is not merely a matter of looking too early.
        game.Run(1);

        Assert.Equal(boughtNoAds, Ads.BuyNoAds);
        Assert.Equal(!boughtNoAds, game.Sdk.AdNetwork.IsCoveringScreen);
    }

    [Fact]
    public void The_welcome_gift_follows_the_app_open_ad_and_is_then_used_up()
    {
        using var game = Boot();
        game.DismissesPopups = false;
        // The order matters: the first finish closes the app open ad, the claim accepts the gift,
        // and the second finish ends the rewarded ad that pays for it.
        foreach (string name in new[] { "btnFinishAd", "btnClaimReward", "btnFinishAd" })
            Press(game, name);
        game.RunUntil(() => game.Screen<FxUI>().IsShowing, 5);

        Assert.Equal(PublisherSettings.Load().FirstAdGems, PlayerDataManager.Instance.Money);
        // A time scale of 1 shows that the game is not left paused behind the ads.
        Assert.Equal((false, 1), (Ads.CanShowFistRewardAd, Time.Scale));
    }

    [Fact]
    public void While_the_welcome_gift_is_being_confirmed_no_other_reward_starts()
    {
        using var game = Boot();
        game.DismissesPopups = false;
        foreach (string name in new[] { "btnFinishAd", "btnClaimReward", "btnFinishAd" })
            Press(game, name);

        // Both ways to a reward are tried between the end of the ad and the showing of `FxUI`. The
        // wait of 0 seconds demands that the refusal is there at once.
        Ads.ShowFirstRewardPopup(checkInternet: true);
        Assert.False(AdsFirstRewardPopup.IsShowing);
        Assert.False(game.Host.Await(Show(AdRewardType.ShopGemRewardCD), 0));

        game.RunUntil(() => game.Screen<FxUI>().IsShowing, 5);
        // A refused show completes at once with false, so a task still pending means that this
        // time the ad has started.
        Assert.False(Show(AdRewardType.ShopGemRewardCD).IsCompleted);
    }

    [Fact]
    public void A_login_that_throws_is_logged_and_the_game_starts_all_the_same()
    {
        using var game = new GameDriver(sdk: new() { Device = new BrokenDevice() });
        game.Menus.StartBattle(new());

        Assert.False(VantorSupport.IsLoggeds);
        Assert.Contains(game.Host.Logged, entry => entry.Level == LogLevel.Error && entry.Text.Contains("No id"));
    }

    [Fact]
    public void An_offline_start_reaches_the_title_screen_and_each_return_of_the_network_brings_five_logins()
    {
        line.IsUp = line.ServerWorks = false;
        using var game = Boot();
        game.Menus.WaitForHome();
        Assert.Equal(HeroType.Finwe, PlayerDataManager.Instance.GetCurrentHero());

        line.IsUp = true;
        game.Run(10);
        // One login at the start and five after the network's return were all answered with a page
        // that is no login reply. `Carry` counts a login before it looks at `ServerWorks`, so
        // failures count too.
        Assert.Equal((1 + 5, false), (line.Logins, VantorSupport.IsLoggeds));

        // The outage must last long enough for the checker to notice it, or the network's return
        // would be no change. In the new round the first login succeeds and ends the attempts,
        // which makes 7 in all and not 11.
        line.IsUp = false;
        game.Run(3);
        line.IsUp = line.ServerWorks = true;
        game.Run(3);
        Assert.Equal((1 + 5 + 1, true), (line.Logins, VantorSupport.IsLoggeds));
        Assert.True(game.Sdk.Tapjoy.IsConnected && game.Screen<UIHome>().BtnStart.CanBePressed);
    }

    [Fact]
    public void The_shop_learns_what_an_ad_pays_from_a_late_login()
    {
        line.IsUp = line.ServerWorks = false;
        using var game = Boot();
        var (lobby, shop) = (game.Screen<UILobby>(), game.Screen<UIShop>());
        game.Menus.OpenLobby();
        // The shop is opened once before any login, so the later check proves that reopening
        // refreshes the text.
        game.Press(lobby.BtnShop);
        game.Press(shop.BtnBack);

        line.IsUp = line.ServerWorks = true;
        game.RunUntil(() => VantorSupport.IsLoggeds);
        game.Press(lobby.BtnShop);
        game.Run(0.1f);
        Assert.Equal($"+{PublisherSettings.Load().ShopAdGems}", shop.Object.Get<SetGemValue>().Text.Text);
    }

    [Fact]
    public void A_rewarded_show_is_refused_while_another_runs_while_it_cools_down_and_offline()
    {
        using var game = Boot();
        game.Menus.WaitForHome();
        game.DismissesPopups = false;

        var first = Show(AdRewardType.ShopGemRewardCD);
        // The other cooldown key is used here, so only the running show can be the reason for the
        // refusal.
        Assert.False(game.Host.Await(Show(AdRewardType.ShopCoinRewardCD), 0));
        Press(game, "btnFinishAd");
        Assert.True(game.Host.Await(first));

        // Once a video is available again, the cooldown of the gem reward is what remains to
        // refuse it. The connection screen must stay hidden, as it belongs to the offline refusal
        // below.
        game.RunUntil(Ads.IsRewardedVideoAvailable);
        Assert.False(game.Host.Await(Show(AdRewardType.ShopGemRewardCD), 0));
        Assert.False(game.Screen<UIConnectionLost>().Object.Active);

        line.IsUp = false;
        game.Run(3);
        // The coin reward has not been shown yet and so is not cooling down, which leaves the lost
        // network as the reason.
        Assert.False(game.Host.Await(Show(AdRewardType.ShopCoinRewardCD), 0));
        Assert.True(game.Screen<UIConnectionLost>().Object.Active);
    }

    [Fact]
    public void The_checker_reports_each_change_once_and_gives_up_on_a_silent_ping()
    {
        using var game = Boot();
        game.Menus.WaitForHome();
        List<bool> changes = [];
        Ads.InternetChecker.OnConnected += () => changes.Add(true);
        Ads.InternetChecker.OnDisconnected += () => changes.Add(false);

        line.IsSilent = true;
        // Silence of 4.9 seconds is not yet a loss. The 15 seconds after it bring one report and
        // one log entry, however many pings go unanswered.
        game.Run(4.9f);
        Assert.Empty(changes);
        game.Run(15);
        line.IsSilent = false;
        game.Run(10);
        Assert.Equal([false, true], changes);
        Assert.Single(game.Host.Logged, entry => entry.Text == "Ping timed out. No internet connection.");

        // No game time passes between these two lines, so the property has to consult the probe
        // when it is read.
        line.IsReachable = false;
        Assert.False(Ads.InternetChecker.IsAvailable);
    }

    private static Task<bool> Show(string cooldown) => Ads.ShowVideoRewardAsync(RewardAdsPosition.Shop, cooldown);

    /// <summary>
    /// Tries again until a button of that name exists and accepts the press, which covers buttons
    /// that appear late or cannot be pressed yet. The press happens inside the condition itself.
    /// </summary>
    private static void Press(GameDriver game, string name) => game.RunUntil(() =>
        Scene.FindAll<Button>().FirstOrDefault(button => button.Object.Name == name) is { } found
        && game.TryPress(found));

    private GameDriver Boot() => new(sdk: new() { Probe = line, Middleware = line.Carry });

    private sealed class BrokenDevice : IDevice
    {
        public string UniqueId => "broken";

        /// <summary>
        /// Throws from the call itself and not through a failed task, so the caller gets the
        /// exception before it has anything to await.
        /// </summary>
        public Task<AdvertisingInfo?> GetAdvertisingInfoAsync() => throw new IOException("No id service.");
    }

    /// <summary>The way to the publisher, which a test can cut.</summary>
    private sealed class Line : IPingProbe
    {
        public bool IsReachable { get; set; } = true;
        public bool IsUp { get; set; } = true;
        public bool IsSilent { get; set; }
        public bool ServerWorks { get; set; } = true;
        public bool BoughtNoAds { get; set; }
        public int Logins { get; private set; }

        /// <summary>
        /// A silent ping is a task that never completes, and the timeout is ignored here, so the
        /// caller has to give up by itself. Otherwise 1 stands for an answer and -1 for a failure.
        /// </summary>
        public Task<int> PingAsync(TimeSpan timeout) =>
            IsSilent ? new TaskCompletionSource<int>().Task : Task.FromResult(IsUp ? 1 : -1);

        /// <summary>
        /// `IsUp` plays no part here: it governs pings alone, and requests still arrive while it is
        /// false. A server that does not work takes precedence over `BoughtNoAds`.
        /// </summary>
        public Task Carry(HttpContext context, RequestDelegate next)
        {
            if (context.Request.Path == VantorConstants.Http.Login)
                Logins++;
            if (!ServerWorks)
                return context.Response.WriteAsync("<html>");
            return BoughtNoAds ? WithNoAdsAsync(context, next) : next(context);
        }

        /// <summary>The local publisher sells no such option, so the account's record says it was bought.</summary>
        private static async Task WithNoAdsAsync(HttpContext context, RequestDelegate next)
        {
            // The reply is caught in a buffer so that it can be changed. The real body must be
            // back in place before the final write, or the client would receive nothing.
            var outside = context.Response.Body;
            using var buffer = new MemoryStream();
            context.Response.Body = buffer;
            await next(context);
            context.Response.Body = outside;
            var reply = JsonNode.Parse(buffer.ToArray())!;
            // Replies without such a record keep their content, but all must be JSON, since
            // `Parse` throws on anything else, an empty body included.
            if (reply["data"] is JsonObject record && record.ContainsKey("buyNoAds"))
                record["buyNoAds"] = true;
            await context.Response.WriteAsync(reply.ToJsonString());
        }
    }
}
