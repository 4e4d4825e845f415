using Api = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK.Tests;

public sealed class FullScreenAdTests : AdTest
{
    public static TheoryData<string> Formats { get; } =
        [AdName.InterstitialAd, AdName.VideoRewardAds, AdName.InterstitialRewardAd, AdName.OpenAds];

    [Theory]
    [MemberData(nameof(Formats))]
    public void An_open_ad_stops_time_is_tracked_and_puts_the_time_scale_back(string format)
    {
        StartWithAdsLoaded();
        Time.Scale = 0.5f;
        var show = Show(format);
        Press("btnAdAction");
        Assert.Equal(0, Time.Scale);
        Assert.NotNull(Canvas.WidgetAt(Vector2.One));
        Press("btnFinishAd");

        Assert.Equal(0.5f, Time.Scale);
        Assert.True(Host.Await(show));
        Host.Step();
        Assert.All([Api.AdTrackingShow, Api.AdTrackingClick], path =>
            Assert.Contains($"\"adsType\":\"{format}\"", Wire.Requests.Single(sent => sent.Path == path).Body));
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void An_ad_that_fails_to_open_puts_the_time_scale_back_and_is_replaced(string format)
    {
        StartWithAdsLoaded();
        Network.FailingShows.Add(format);
        Time.Scale = 0.5f;
        var show = Show(format);
        Host.Run(0.5f);

        Assert.Equal(0.5f, Time.Scale);
        Assert.False(show is { IsCompleted: true, Result: true });
        Assert.Contains("failed to open full screen content", Assert.Single(Errors));

        Network.FailingShows.Clear();
        Host.Run(5.5f);
        Show(format);
        Host.RunUntil(() => Network.IsCoveringScreen, 1);
    }

    [Fact]
    public void An_ad_refused_while_another_is_open_does_not_leave_the_game_frozen()
    {
        StartWithAdsLoaded();
        Show(AdName.OpenAds);

        Assert.False(Host.Await(Show(AdName.InterstitialAd)));
        Press("btnClose");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_failed_load_is_tried_again_every_five_seconds_also_during_a_pause()
    {
        Start();
        Network.FailingLoads.Add(AdName.InterstitialAd);
        Time.Scale = 0;
        LogIn();
        Host.Run(11);
        Assert.Equal(3, TimesLogged("Interstitial ad failed to loadNo fill."));
        Assert.False(Host.Await(Show(AdName.InterstitialAd), 0));

        Network.FailingLoads.Clear();
        Host.Run(5);
        Show(AdName.InterstitialAd);
        Assert.True(Network.IsCoveringScreen);
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void An_ad_that_comes_with_an_error_is_a_failed_load_and_is_not_left_behind(string format)
    {
        Start();
        Network.ErringLoads.Add(format);
        LogIn();
        Host.Run(11);
        Show(format);
        Host.Run(0.5f);
        Assert.False(Network.IsCoveringScreen);

        // One ad of each other format, and not one more for each load of this one.
        Assert.Equal(3, Network.LiveAds);
        Network.ErringLoads.Clear();
        Host.Run(5);
        Assert.Equal(4, Network.LiveAds);
    }

    [Fact]
    public void An_account_without_ad_settings_loads_and_shows_nothing()
    {
        Settings = Settings with { AdMob = null };
        StartWithAdsLoaded();
        VantorSupport.ShowBanner(VantorBannerPosition.BOTTOM, "Banner", AdBannerSize.Default);
        Host.Run(IdleSeconds + 10);

        Assert.False(Host.Await(Show(AdName.VideoRewardAds)));
        Assert.Equal((false, 0), (VantorSupport.IsHasAds, Network.LiveAds));
    }

    [Theory]
    [InlineData("""{ "isSuccess": true, "statusCode": 200, "data": { "close": 1 } }""", true)]
    [InlineData("""{ "isSuccess": true, "statusCode": 200, "data": { "close": 0 } }""", false)]
    [InlineData("""{ "isSuccess": true, "statusCode": 201, "data": { "close": 1 } }""", false)]
    [InlineData("""{ "isSuccess": false, "statusCode": 200, "data": { "close": 1 } }""", false)]
    [InlineData("""{ "isSuccess": true, "statusCode": 200, "data": 1 }""", false)]
    [InlineData("", false)]
    public void Only_one_reply_to_a_click_quits_the_game(string reply, bool quits)
    {
        StartWithAdsLoaded();
        Wire.Answer(Api.AdTrackingClick, 200, reply);
        VantorSupport.RequestTrackingAdTypeClick(AdName.Banner);
        Host.Run(0.1f);

        Assert.Equal(quits, Host.World.IsQuitRequested);
    }

    private static Task<bool> Show(string format)
    {
        var closed = new TaskCompletionSource<bool>();
        if (format == AdName.OpenAds)
            VantorSupport.ShowOpenAppAd(() => closed.SetResult(true));
        return format switch
        {
            AdName.InterstitialAd => VantorSupport.ShowInterstitialAdAsync(),
            AdName.VideoRewardAds => IsRewarded(VantorSupport.ShowVideoRewardAsync(RewardAdsPosition.Normal, "")),
            AdName.InterstitialRewardAd =>
                IsRewarded(VantorSupport.ShowRewardIntersitialAsync(RewardAdsPosition.Normal)),
            _ => closed.Task,
        };

        static async Task<bool> IsRewarded(Task<VantorResutlAds> show) => (await show).IsSuccess;
    }
}
