using Api = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK.Tests;

public sealed class IdleAndResumeTests : AdTest
{
    private float SecondsToPopup => IdleSeconds - Settings.AdMob!.RewardedInterstitialCountdown - 1;

    [Fact]
    public void Left_alone_the_player_gets_the_countdown_then_the_ad_then_the_gems()
    {
        StartWithAdsLoaded();
        List<string> events = [];
        VantorSupport.RegisterCountDownPopUpInterstitialAdEvent(() => events.Add("open"), () => events.Add("closed"));
        VantorSupport.RegisterORewardInterstitialAdEvent(
            () => events.Add("showing"), paid => events.Add($"paid {paid}"));
        Host.Press(Vector2.One);

        Host.Run(SecondsToPopup - 0.2f);
        Assert.Empty(events);
        Host.Run(0.4f);
        var popup = Scene.Find<AdsRewardCountDownPopup>()!;
        Assert.Equal("6", popup.CountDownText.Text);

        // With the popup open, a touch no longer starts the count again.
        Host.Press(Vector2.One);
        Host.Run(4);
        Assert.Equal("2", popup.CountDownText.Text);
        Host.RunUntil(() => events.Count == 3, 8);

        // The ad holds the countdown, and what it pays is told once the player is back.
        Host.Run(IdleSeconds * 2);
        Assert.Equal(["open", "showing", "closed"], events);
        Assert.Equal(0, User.Money);
        Press("btnFinishAd");
        Host.RunUntil(() => events.Count == 4, 8);
        Assert.Equal(("paid True", Settings.IdleAdGems), (events[3], User.Money));
    }

    [Fact]
    public void Declining_starts_a_whole_new_wait()
    {
        StartWithAdsLoaded();
        Host.RunUntil(() => AdsRewardCountDownPopup.IsShowing);
        Press("btnCancelReward");

        Host.Run(SecondsToPopup - 0.2f);
        Assert.False(AdsRewardCountDownPopup.IsShowing);
        Host.Run(0.4f);
        Assert.True(AdsRewardCountDownPopup.IsShowing);
        Assert.Equal(0, TimesSent(Api.TypeAds));
    }

    [Fact]
    public void The_banners_own_full_screen_ad_holds_the_countdown_and_the_app_open_ad_like_any_other()
    {
        StartWithAdsLoaded();
        VantorSupport.ShowBanner(VantorBannerPosition.BOTTOM, "Banner", AdBannerSize.Default, default);
        Press("btnBannerAd");
        Host.Run(IdleSeconds * 2);
        Host.World.SetBackground(true);
        Host.Step(Settings.AdMob!.MinimumAdCountdown + 1);
        Host.World.SetBackground(false);
        Assert.Equal((false, 0), (AdsRewardCountDownPopup.IsShowing, Errors.Count()));

        Press("btnClose");
        Host.Run(SecondsToPopup + 0.2f);
        Assert.True(AdsRewardCountDownPopup.IsShowing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_probe_that_fails_or_faults_costs_a_whole_wait(bool faults)
    {
        var probe = new DeadProbe(faults);
        Options = Options with { Probe = probe };
        StartWithAdsLoaded();
        Host.Run(SecondsToPopup * 2 + 1);

        Assert.Equal((2, false), (probe.Pings, AdsRewardCountDownPopup.IsShowing));
    }

    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    public void The_app_open_ad_greets_a_player_who_was_away_long_enough(int extraSeconds, bool boughtNoAds, bool shows)
    {
        Wire.Edit(Api.Login, account => account["buyNoAds"] = boughtNoAds);
        StartWithAdsLoaded();
        Host.World.SetBackground(true);
        Host.Step(Settings.AdMob!.MinimumAdCountdown + extraSeconds);
        Host.World.SetBackground(false);

        Assert.Equal(shows, Network.IsCoveringScreen);
    }

    [Fact]
    public void The_countdown_popup_waits_for_a_player_who_is_away_and_keeps_the_app_open_ad_off()
    {
        StartWithAdsLoaded();
        Host.RunUntil(() => AdsRewardCountDownPopup.IsShowing);
        Host.World.SetBackground(true);
        Host.Run(Settings.AdMob!.MinimumAdCountdown + 1);
        Host.World.SetBackground(false);
        Host.Run(1);

        Assert.Equal((true, false), (AdsRewardCountDownPopup.IsShowing, Network.IsCoveringScreen));
    }

    [Fact]
    public void Focus_reads_the_account_at_most_every_five_seconds()
    {
        StartWithAdsLoaded();
        for (int second = 0; second < 12; second++)
        {
            Host.World.SetFocus(true);
            Host.Run(1);
        }

        Assert.Equal(2, TimesSent(Api.Info));
    }

    private sealed class DeadProbe(bool faults) : IPingProbe
    {
        public int Pings { get; private set; }

        public bool IsReachable => true;

        public Task<int> PingAsync(TimeSpan timeout)
        {
            Pings++;
            return faults ? Task.FromException<int>(new IOException("No socket.")) : Task.FromResult(-1);
        }
    }
}
