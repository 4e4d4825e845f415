/*
 * Follows a rewarded video from the press that finishes it to the server's confirmation, which the
 * SDK polls for. The constructor starts the SDK with ads loaded, so a test only sets the server's
 * answer, shows a video, finishes or closes it, and awaits the result. The simulated clock, the
 * retry log lines and the count of requests show how often and how long the SDK polled.
 */
using Api = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK.Tests;

public sealed class RewardTests : AdTest
{
    /// <summary>
    /// Vietnamese for "no reward, trying again". It is logged after an unconfirmed try, so counting
    /// it tells how many tries have failed.
    /// </summary>
    private const string RetryLine = "không có phần thưởng, đang thử lại";
    private const string Cooldown = AdRewardType.ShopGemRewardCD;

    public RewardTests() => StartWithAdsLoaded();

    [Fact]
    public void A_reward_confirmed_on_the_third_try_brings_its_gems_and_its_cooldown()
    {
        Wire.Answer(Api.Reward, 500);
        var show = ShowVideo();
        Press("btnFinishAd");
        double watchedAt = Time.Real;
        // Two failed tries are let through before the server is mended, which makes the third the
        // one that succeeds.
        Host.RunUntil(() => TimesLogged(RetryLine) == 2);
        Wire.Mend(Api.Reward);

        Assert.True(Host.Await(show).IsSuccess);
        Assert.InRange(Time.Real - watchedAt, 12, 12.5);
        Assert.Equal(Settings.ShopAdGems, User.Money);
        Assert.Equal(Settings.CooldownSeconds[Cooldown], VantorSupport.GetAdCountDownInfo(Cooldown));
        Assert.Contains("rewarded_ad", QuitAndReadAnalytics());
    }

    [Fact]
    public void A_reward_that_is_never_confirmed_fails_after_five_tries()
    {
        Wire.Answer(Api.Reward, 200, """{ "isSuccess": false }""");
        var show = ShowVideo();
        Press("btnFinishAd");
        double watchedAt = Time.Real;

        Assert.False(Host.Await(show).IsSuccess);
        // Ten seconds more than the 12 that three tries take in the test above, so the two further
        // tries add 5 seconds each on average.
        Assert.InRange(Time.Real - watchedAt, 22, 22.5);
        Assert.Equal((5, 5, 0), (TimesSent(Api.Reward), TimesLogged(RetryLine), User.Money));
    }

    [Fact]
    public void An_ad_closed_early_earns_nothing_and_is_replaced()
    {
        var show = ShowVideo();
        Host.Run(2.5f);
        Assert.Null(Pressable("btnFinishAd"));
        Press("btnClose");

        Assert.False(Host.Await(show, 0).IsSuccess);
        // The closed ad is used up, so no video is available until a replacement has loaded within
        // the next six seconds.
        Assert.False(VantorSupport.IsRewardedVideoAvailable);
        Host.Run(6);
        Assert.True(VantorSupport.IsRewardedVideoAvailable);
        Assert.Equal((0, 4), (TimesSent(Api.Reward), Network.LiveAds));
        var poll = Host.Await(VantorHttpSupport.SendRequest(Api.Reward, "GET", ""));
        Assert.False(VantorResultRequest.Parse(poll.Json()).IsSuccess);
    }

    [Fact]
    public void No_ad_shows_when_the_server_cannot_be_told_about_it()
    {
        Wire.Answer(Api.TypeAds, 500);

        Assert.False(Host.Await(ShowVideo()).IsSuccess);
        Assert.False(Network.IsCoveringScreen);
        // The failed report stops the show before the ad is spent, so the loaded video stays
        // available.
        Assert.True(VantorSupport.IsRewardedVideoAvailable);
    }

    [Theory]
    [InlineData("""{ "isSuccess": true }""", true, "Data field is missing in response.")]
    [InlineData("""{ "isSuccess": true, "data": {} }""", true, "adsCountdown data is missing.")]
    [InlineData("""{ "isSuccess": true, "data": { "adsCountdown": { "x": "soon" } } }""", true, "adsCountdown.x")]
    [InlineData("<html>", false, "Json")]
    public void An_odd_confirmation_is_logged_and_ends_the_poll(string reply, bool isRewarded, string error)
    {
        // Unlike a plain isSuccess of false, these replies are not retried. Success with odd data
        // still earns the reward, text that is not JSON does not, and both leave one error.
        Wire.Answer(Api.Reward, 200, reply);
        var show = ShowVideo();
        Press("btnFinishAd");

        Assert.Equal(isRewarded, Host.Await(show).IsSuccess);
        Assert.Equal(1, TimesSent(Api.Reward));
        Assert.Contains(error, Assert.Single(Errors));
    }

    [Fact]
    public void The_first_reward_popup_pays_once_even_after_a_second_login()
    {
        LogIn();
        List<string> events = [];
        VantorSupport.RegisterFirstRewardPopUpInterstitialAdEvent(() => events.Add("closed"));
        VantorSupport.RegisterORewardInterstitialAdEvent(
            () => events.Add("showing"), paid => events.Add($"paid {paid}"));

        VantorSupport.ShowPopUpFirstReward();
        // The repeated call must not queue a second popup or a second payment; the last assertion
        // looks for a leftover button.
        VantorSupport.ShowPopUpFirstReward();
        Press("btnClaimReward");
        Press("btnFinishAd");
        Host.Run(3);

        Assert.Equal(["closed", "showing", "paid True"], events);
        Assert.Equal(Settings.FirstAdGems, User.Money);
        Assert.Null(Pressable("btnClaimReward"));
    }

    private static Task<VantorResutlAds> ShowVideo() =>
        VantorSupport.ShowVideoRewardAsync(RewardAdsPosition.Shop, Cooldown);
}
