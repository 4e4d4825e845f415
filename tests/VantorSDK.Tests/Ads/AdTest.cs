using StandIns;

namespace Vantor.SDK.Tests;

/// <summary>The SDK with its sample networks, and a pointer to press their buttons with.</summary>
public abstract class AdTest : AccountTest
{
    protected const int IdleSeconds = 20;

    protected AdTest()
    {
        var shipped = PublisherSettings.Load();
        Settings = shipped with { AdMob = shipped.AdMob! with { RewardedInterstitialWaiting = IdleSeconds } };
    }

    protected PublisherSettings Settings
    {
        get => Options.Publisher!;
        set => Options = Options with { Publisher = value };
    }

    protected SampleAdNetwork Network => Sdk.AdNetwork;

    /// <summary>The file is written off the frame loop, and is complete only once the program has ended.</summary>
    protected string QuitAndReadAnalytics()
    {
        Host.Dispose();
        return File.ReadAllText(Path.Combine(DataDir, "analytics.jsonl"));
    }

    protected static Button? Pressable(string name) =>
        Scene.FindAll<Button>().FirstOrDefault(button => button.Object.Name == name && button.CanBePressed);

    protected void StartWithAdsLoaded()
    {
        StartAndLogIn();
        Host.Run(1);
        Wire.Forget();
    }

    /// <summary>Waits until a button of that name can be pressed, and presses it.</summary>
    protected void Press(string name)
    {
        Host.RunUntil(() => Pressable(name) != null, 10);
        Host.Press(Pressable(name)!.ScreenRect.Centre);
    }

    protected int TimesLogged(string text) => Host.Logged.Count(entry => entry.Text == text);

    protected int TimesSent(string path) => Wire.Paths.Count(sent => sent == path);
}
