/*
 * Puts native ad views on screen in a simulated host and checks when an ad is shown, replaced,
 * clickable and reported. A test starts the SDK, adds a view with AddView, then calls Request,
 * which runs the host for half a second so that the ad can arrive. ClicksFromPressing turns a
 * press into a number of click reports, so clickability is judged by what reaches the wire. Ads
 * left undestroyed show up in the network's count of live ads.
 */
using Vantor.SDK.Ads.GoogleAdsMob;
using Api = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK.Tests;

public sealed class NativeAdTests : AdTest
{
    [Fact]
    public void A_view_waits_for_the_login_and_destroys_each_ad_that_it_replaces()
    {
        Start();
        var view = AddView();
        // Both requests come before the login. They must wait for it and then lead to one shown
        // ad, so a single show report is expected below.
        view.RequestNativeAd();
        view.RequestNativeAd();
        Host.Run(2);
        Assert.False(view.NativeAdHolder.Active);

        LogIn();
        Host.Run(1);
        Assert.Equal((true, 1), (view.NativeAdHolder.Active, TimesSent(Api.AdTrackingShow)));
        // Taken before the replacement: an equal count with a new headline means that the old ad
        // was destroyed when the new one came.
        var (liveAds, headline) = (Network.LiveAds, view.Elements.AdHeadlineText.Text);

        Request(view);
        Assert.Equal(liveAds, Network.LiveAds);
        Assert.NotEqual(headline, view.Elements.AdHeadlineText.Text);
        Assert.Equal(1, ClicksFromPressing(view));

        view.Destroy();
        Assert.Equal(liveAds - 1, Network.LiveAds);
        Assert.Contains("native_ad", QuitAndReadAnalytics());
    }

    [Fact]
    public void An_ad_that_arrives_half_out_of_its_viewport_takes_clicks_once_scrolled_in()
    {
        StartWithAdsLoaded();
        var view = AddView();
        var viewport = view.Object.Parent!.Add("viewport", new Widget()).Sized(440, 216).At(Anchor.Centre, 0, 100);
        view.SetViewPort(viewport);
        Request(view);
        Assert.Equal(0, ClicksFromPressing(view));

        // Moves the viewport back over the view without a new request, so the ad that refused the
        // press above must now take one.
        viewport.Offset = Vector2.Zero;
        Host.Step();
        Assert.Equal(1, ClicksFromPressing(view));
    }

    [Fact]
    public void The_latest_overlay_decides_which_ads_take_clicks()
    {
        StartWithAdsLoaded();
        var view = AddView();
        Request(view);

        // The lower overlay locks the view and the upper one exempts it. Disabling the upper hands
        // the decision back to the lower; with both off, nothing locks.
        var lower = Scene.Add(new("lower")).Add(new LockAllNativeAdsOnEnable());
        Assert.Equal(0, ClicksFromPressing(view));
        var upper = Scene.Add(new("upper")).Add(new LockAllNativeAdsOnEnable { Excludes = [view] });
        Assert.Equal(1, ClicksFromPressing(view));
        upper.Enabled = false;
        Assert.Equal(0, ClicksFromPressing(view));
        lower.Enabled = false;
        Assert.Equal(1, ClicksFromPressing(view));
    }

    [Fact]
    public void A_view_refreshes_itself_during_a_pause_and_keeps_its_ad_when_a_load_fails()
    {
        StartWithAdsLoaded();
        var layout = AddView();
        Time.Scale = 0;
        layout.Object.Add(new VantorAdmobNativeAd
        {
            NativeAdHolder = layout.NativeAdHolder,
            Elements = layout.Elements,
            RequestOnAwake = true,
            AutoRefresh = true,
            AutoRequestInterval = 3,
        });
        // With an interval of 3, ads come at about 0 and 3 seconds. The load due near 6 falls in
        // the next run and fails, hence two shows and one error.
        Host.Run(4);
        Network.FailingLoads.Add(AdName.NativeAds);
        Host.Run(3);

        Assert.Equal((2, true), (TimesSent(Api.AdTrackingShow), layout.NativeAdHolder.Active));
        Assert.StartsWith("Native ad failed to load", Assert.Single(Errors));
    }

    [Fact]
    public void A_player_who_bought_no_ads_never_sees_one()
    {
        // Must precede the start, because the account is read from the login reply.
        Wire.Edit(Api.Login, account => account["buyNoAds"] = true);
        StartWithAdsLoaded();
        var view = AddView();
        Request(view);

        Assert.False(view.NativeAdHolder.Active);
    }

    [Fact]
    public void The_facade_fills_one_image_and_destroys_the_ad_that_it_replaces()
    {
        StartWithAdsLoaded();
        var image = AddScreen().Add("icon", new Image()).Sized(64);
        int otherAds = Network.LiveAds;
        for (int request = 0; request < 2; request++)
        {
            var before = image.Picture;
            VantorSupport.RequestNativeAd(image);
            Host.Run(0.5f);
            Assert.NotEqual(before, image.Picture);
            Assert.Equal(otherAds + 1, Network.LiveAds);
        }
    }

    private static Widget AddScreen()
    {
        var root = Scene.Add(new("Screen"));
        root.Add(new Canvas());
        return root.Add(new Widget());
    }

    private static VantorAdmobNativeAd AddView() => AddScreen().AddNativeAd("lobby");

    private void Request(VantorAdmobNativeAd view)
    {
        view.RequestNativeAd();
        Host.Run(0.5f);
    }

    private int ClicksFromPressing(VantorAdmobNativeAd view)
    {
        // Drops earlier reports, so that the count covers this press alone.
        Wire.Forget();
        Host.Press(view.Elements.AdCTAText.ScreenRect.Centre);
        Host.Step();
        return TimesSent(Api.AdTrackingClick);
    }
}
