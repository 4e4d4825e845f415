using static Vantor.SDK.VantorBannerPosition;

namespace Vantor.SDK.Tests;

public sealed class BannerTests : AdTest
{
    private const string LoadLine = "Loading banner Ad !!";

    public BannerTests() => StartWithAdsLoaded();

    private static Button? Banner => Pressable("btnBannerAd");

    [Fact]
    public void Each_position_and_size_replaces_the_banner_before()
    {
        (VantorBannerPosition Position, AdBannerSize Size, Rect Area)[] cases =
        [
            (BOTTOM, AdBannerSize.Default, new(480, 670, 320, 50)),
            (BOTTOM, AdBannerSize.Leaderboard, new(276, 630, 728, 90)),
            (TOP, AdBannerSize.AnchoredAdaptive, new(0, 0, 1280, 60)),
            (TOP_LEFT, AdBannerSize.IABBanner, new(0, 0, 468, 60)),
            (TOP_RIGHT, AdBannerSize.Default, new(960, 0, 320, 50)),
            (BOTTOM_LEFT, AdBannerSize.Default, new(0, 670, 320, 50)),
            (BOTTOM_RIGHT, AdBannerSize.Custom, new(1080, 620, 200, 100)),
            (CENTER, AdBannerSize.MediumRectangle, new(490, 235, 300, 250)),
        ];
        int otherAds = Network.LiveAds;
        foreach (var (position, size, area) in cases)
        {
            Show(position, size);
            Assert.Equal((area, otherAds + 1), (Banner?.ScreenRect, Network.LiveAds));
        }
    }

    [Fact]
    public void A_hidden_banner_comes_back_without_a_load_but_a_failed_one_is_loaded_again()
    {
        Network.FailingLoads.Add(AdName.Banner);
        Show(BOTTOM, AdBannerSize.Default);
        Assert.Equal((false, null), (VantorSupport.IsLoadBanner, Banner));

        Network.FailingLoads.Clear();
        Show(BOTTOM, AdBannerSize.Default);
        VantorSupport.HideBanner();
        Assert.Equal((false, null), (VantorSupport.IsBannerDisplay, Banner));

        Show(BOTTOM, AdBannerSize.Default);
        Assert.NotNull(Banner);
        Assert.Equal((true, 2), (VantorSupport.IsBannerDisplay, TimesLogged(LoadLine)));
    }

    [Fact]
    public void A_click_is_reported_and_holds_the_game_while_the_ad_is_open()
    {
        Show(BOTTOM, AdBannerSize.Default);
        Press("btnBannerAd");
        Assert.Equal(0, Time.Scale);
        Press("btnClose");
        Host.Step();

        Assert.Equal((1, 1), (Time.Scale, TimesSent(VantorConstants.Http.AdTrackingClick)));
    }

    private void Show(VantorBannerPosition position, AdBannerSize size)
    {
        VantorSupport.ShowBanner(position, "Banner", size, (200, 100));
        Host.Run(0.5f);
    }
}
