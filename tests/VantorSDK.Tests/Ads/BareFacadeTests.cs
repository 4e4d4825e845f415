namespace Vantor.SDK.Tests;

/// <summary>The facade in a world where no ad service has registered.</summary>
public sealed class BareFacadeTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public BareFacadeTests() => host.World.Start(new("Empty", _ => { }));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Shows_succeed_at_once_though_no_ad_is_available()
    {
        Assert.True(host.Await(VantorSupport.ShowVideoRewardAsync(RewardAdsPosition.Shop, ""), 0).IsSuccess);
        Assert.True(host.Await(VantorSupport.ShowRewardIntersitialAsync(RewardAdsPosition.Shop), 0).IsSuccess);
        Assert.True(host.Await(VantorSupport.ShowInterstitialAdAsync(), 0));

        Assert.False(VantorSupport.IsRewardedVideoAvailable || VantorSupport.IsAppOpenAdAvailable());
        Assert.False(VantorSupport.IsHasAds || VantorSupport.IsHasTapJoy || VantorSupport.IsHasFyber);
        Assert.Equal(0, VantorSupport.GetAdCountDownInfo(AdRewardType.ShopGemRewardCD));
        Assert.Throws<NotImplementedException>(() => VantorSupport.ShowOpenAppAd(null));
    }

    [Fact]
    public void A_popup_is_made_once_from_the_first_template_of_the_lowest_priority()
    {
        foreach (var (name, priority) in new[] { ("plain", 5), ("festive", 1), ("late", 1) })
            AdsFirstRewardPopup.AddTemplate(new Template(name, BuildPopup), priority);

        VantorSupport.ShowPopUpFirstReward();
        Scene.Find<AdsFirstRewardPopup>()!.Close();
        VantorSupport.ShowPopUpFirstReward();

        Assert.Equal("festive", Assert.Single(Scene.FindAll<AdsFirstRewardPopup>()).Object.Name);
        Assert.True(AdsFirstRewardPopup.IsShowing);
    }

    private static void BuildPopup(SceneObject root) => root.Add(new AdsFirstRewardPopup
    {
        CloseButton = root.Add("close", new Button()),
        GetButton = root.Add("get", new Button()),
    });
}
