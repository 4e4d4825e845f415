/*
 * Describes each test scene as a template whose callback builds a TestPage on the given root, adds
 * a test component to that root and offers its methods as buttons. Define joins the page to the
 * scene's own build step, and All lists the results.
 */
using Vantor.SDK.Ads;
using Vantor.SDK.Ads.GoogleAdsMob;
using Vantor.SDK.Ads.Tabjoy;

namespace Vantor.SDK;

/// <summary>Scenes for trying the SDK without the game. They change the account they run on.</summary>
public static class TestScene
{
    /// <summary>
    /// Must stay above All: static initializers run in textual order, and All would otherwise store
    /// null for this scene.
    /// </summary>
    public static Template SelfTest { get; } = Define("self-test", "SDK self-test", page =>
        page.AddButton(page.Root.Add(new UnitTestAdsMob()).Test));

    public static IReadOnlyList<Template> All { get; } =
    [
        SelfTest,
        Define("admob", "AdMob", BuildAdMob),
        Define("tapjoy", "Tapjoy", page =>
        {
            var test = page.Root.Add(new VantorTapjoyTest());
            page.AddButton(test.Login);
            page.AddButton(test.ShowOfferWall);
        }),
        Define("fyber", "Fyber", page => page.AddButton(page.Root.Add(new VantorFyberTest()).Show)),
        Define("analytics", "Analytics", page => page.AddButton(page.Root.Add(new AnalyticsTest()).SendEvent)),
    ];

    internal static VantorUser User => VantorLoginSupport.User ?? throw new InvalidOperationException("Log in first.");

    private static Template Define(string name, string title, Action<TestPage> build) =>
        new(name, root => build(new TestPage(root, title)));

    private static void BuildAdMob(TestPage page)
    {
        var nativeAd = page.Controls.AddNativeAd("test_scene");
        nativeAd.Object.Get<Widget>().At(Anchor.Bottom, 0, -30);
        var test = page.Root.Add(new TestAdsMode { VantorAdmobNative = nativeAd });
        // The calls fill the grid in order. These twelve buttons take four rows, the last ending
        // at 80 + 3 * 68 + 58 = 342 of the panel's 604; further rows grow towards the native ad at
        // the bottom.
        page.AddButton(test.Login);
        page.AddButton(test.ShowUser);
        page.AddButton(test.ShowToken);
        page.AddButton(test.GetAdsId);
        page.AddButton(test.GetData);
        page.AddButton(test.SetData);
        page.AddButton(test.ShowVideo);
        page.AddButton(test.ReceivedReward);
        page.AddButton(test.ShowInterstitial);
        page.AddButton(test.ShowBanner);
        page.AddButton(test.HideBanner);
        page.AddButton(test.ShowNativeAd);
    }
}
