/*
 * Exercises the SDK on a real login, from ads and account changes to saved data and game settings.
 * RunAsync awaits one test at a time, because later checks build on the account that earlier ones
 * have changed. The account tests go through CheckAfterLogin, which awaits the SDK call, logs in
 * again and then compares. Results end in Report, which counts and logs them. A failed check lets
 * the run go on, but an exception ends it and leaves the remaining tests undone.
 */
using System.Text.Json.Nodes;

namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>
/// The SDK's self-test. It needs a new account with two gems, a best record of 100 and the game settings of
/// <see cref="Root"/>, and someone to watch and close its ads.
/// </summary>
public sealed class UnitTestAdsMob : Component
{
    /// <summary>
    /// The calls after this wait are meant to meet an expired token. A token that lives longer than
    /// six seconds would leave that path untested.
    /// </summary>
    private const float SecondsForTokenToExpire = 6;
    private const float SecondsForAdToLoad = 12;

    public int Passed { get; private set; }

    public int Failed { get; private set; }

    /// <summary>The latest run; it faults when a test throws.</summary>
    public Task Run { get; private set; } = Task.CompletedTask;

    private static VantorUser User => TestScene.User;

    /// <summary>
    /// Returns at once. The task is kept in Run, where a caller can await it or see its fault.
    /// </summary>
    public void Test() => (Run = RunAsync()).Forget();

    public void TestGameConfig()
    {
        CheckConfig<int>("number1", value => value == 1);
        CheckConfig<double>("number2", value => value == 2.2);
        // 999999999999 and -9999999999 lie outside the range of int, which ends at 2147483647 and
        // -2147483648, so these two must be read as long.
        CheckConfig<long>("number3", value => value == 999999999999);
        CheckConfig<long>("number4", value => value == -9999999999);
        CheckConfig<double>("number5", value => value == -2.2);
        CheckConfig<string>("str1", value => value == "abc");
        CheckConfig<string>("str", value => value == "abc,abc,abc,abc,abc,abc,abc,abc,abc");
        CheckConfig<bool>("isBool1", value => value);
        CheckConfig<bool>("isBool2", value => !value);
        // A list that comes back as null makes the comparison false, so it is reported as a
        // failure instead of throwing.
        CheckConfig<List<JsonArrItem>>("jsonArr", value => value?.Count == 3);
        CheckConfig<List<int>>("numberArr", value => value?.Count == 2);
        CheckConfig<List<string>>("strArr", value => value?.Count == 3);
        CheckConfig<JsonItem>("jsonItem", value => value?.Number1 == 1);
    }

    private static Wait LetTokenExpire()
    {
        Log.Info("TestLogin with Token Expried");
        return Wait.Real(SecondsForTokenToExpire);
    }

    /// <summary>
    /// Waits until the ad is loaded or twelve seconds of real time have passed. The state is read
    /// once more at the end, so the answer is whether the ad is there, not which condition ended
    /// the wait.
    /// </summary>
    private static async Task<bool> LoadsInTime(Func<bool> isLoaded)
    {
        double deadline = Time.Real + SecondsForAdToLoad;
        await Wait.Until(() => isLoaded() || Time.Real > deadline);
        return isLoaded();
    }

    private async Task RunAsync()
    {
        // The same login is tried three times: at the start, straight after a successful one, and
        // after the expiry wait.
        await TestLogin();
        Log.Info("TestLogin with Token");
        await TestLogin();
        await LetTokenExpire();
        await TestLogin();

        await TestShowVideo(RewardAdsPosition.Normal);
        await TestShowVideo(RewardAdsPosition.Shop);
        await TestShowInterstitial();
        await TestLoadBanner();

        await TestAddCoin();
        // Each round spends one gem in TestAddMoney, so the two rounds use up the two gems that
        // the account must start with.
        for (int round = 0; round < 2; round++)
        {
            await LetTokenExpire();
            await TestAccount();
        }

        await TestSetData();
        await LetTokenExpire();
        await TestSetData();

        TestParseGameConfig();
        TestGameConfig();
        // Assigned, not added, so these replace earlier handlers. They stay in place after the run
        // and only log, so neither changes the counts.
        VantorSupport.OnInternetConnected = () => Log.Info("On Internet Conected Pass");
        VantorSupport.OnInternetDisconnected = () => Log.Info("On Internet Disconected Pass");
    }

    private async Task TestAccount()
    {
        await TestAddCoin();
        await TestAddExp();
        await TestAddMoney();
        await TestSetLevelMapCurrentAync();
        await TestSetHighRecord();
        await TestSetWin();
        await Wait.Real(2);
        await TestSetLose();
    }

    private async Task TestLogin() =>
        Report(nameof(TestLogin), (await VantorSupport.LoginAsync()).IsSuccess && VantorLoginSupport.IsLoggeds);

    private async Task TestShowVideo(RewardAdsPosition position)
    {
        await LoadsInTime(() => VantorSupport.IsRewardedVideoAvailable);
        // Shown even when no video loaded in time; the result of the show alone decides the test.
        var result = await VantorSupport.ShowVideoRewardAsync(position, "", "");
        Report($"{nameof(TestShowVideo)} {position}", result.IsSuccess, failLine: "TestShowVideo fali");
    }

    private async Task TestShowInterstitial() =>
        Report(nameof(TestShowInterstitial), await VantorSupport.ShowInterstitialAdAsync(), LogLevel.Info);

    private async Task TestLoadBanner()
    {
        VantorSupport.ShowBanner(VantorBannerPosition.BOTTOM, "Banner", AdBannerSize.Default);
        Report("LoadBanner", await LoadsInTime(() => VantorSupport.IsLoadBanner), LogLevel.Info);
    }

    private Task TestAddCoin() => CheckChange(nameof(TestAddCoin), () => User.Coin, 100, () => User.AddCoinAsync(100));

    private Task TestAddExp() => CheckChange(nameof(TestAddExp), () => User.Exp, 100, () => User.AddExpAsync(100));

    private Task TestAddMoney() => CheckChange(nameof(TestAddMoney), () => User.Money, -1, () => User.UseMoneyAsync(1));

    private Task TestSetLevelMapCurrentAync() => CheckChange(
        nameof(TestSetLevelMapCurrentAync), () => User.LevelMapCurrent, 4, () => User.SetLevelMapCurrentAsync(4));

    /// <summary>
    /// The account's best record is 100, so sending 50 must change nothing: a lower record may not
    /// replace a higher one.
    /// </summary>
    private Task TestSetHighRecord() =>
        CheckAfterLogin(nameof(TestSetHighRecord), User.SetHighRecordAsync(50), () => User.HighRecord == 100);

    private Task TestSetWin() => CheckChange(nameof(TestSetWin), () => User.Win, 1, () => User.SetWinLoseAsync(true));

    private Task TestSetLose() =>
        CheckChange(nameof(TestSetLose), () => User.Lose, 1, () => User.SetWinLoseAsync(false));

    /// <summary>
    /// Saves an object whose "data" member is "abc" and looks for that member after the next login.
    /// A missing member casts to null and fails the check.
    /// </summary>
    private Task TestSetData() => CheckAfterLogin(
        nameof(TestSetData),
        User.SaveDataAsync(new JsonObject { ["data"] = "abc" }.ToJsonString()),
        () => (string?)JsonNode.Parse(User.GetData())?["data"] == "abc");

    private void TestParseGameConfig() =>
        Report("ParseGameConfigToObject", User.ParseGameConfigToObject<Root>() != null);

    /// <summary>
    /// The old value must be read before call() starts the request, or the change could already be
    /// in it. With 250 coins and a change of 100, the check after the login expects 350; with 2
    /// gems and a change of -1, it expects 1.
    /// </summary>
    private Task CheckChange(string name, Func<int> read, int change, Func<Task<VantorResultRequest>> call)
    {
        int before = read();
        return CheckAfterLogin(name, call(), () => read() == before + change);
    }

    /// <summary>
    /// Logs in again before the check, so that holds looks at the account after a login and not
    /// straight after the call. When the call fails, there is no login, holds is never run and the
    /// test counts as failed.
    /// </summary>
    private async Task CheckAfterLogin(string name, Task<VantorResultRequest> call, Func<bool> holds)
    {
        bool succeeded = (await call).IsSuccess;
        if (succeeded)
            await VantorLoginSupport.LoginAsync();
        Report(name, succeeded && holds());
    }

    private void CheckConfig<T>(string key, Func<T?, bool> isExpected) =>
        Report($"GameConfig {key}", isExpected(User.GetConfig<T>(key)));

    /// <summary>
    /// The level only decides how a failure is logged; it is counted in Failed either way.
    /// </summary>
    private void Report(string name, bool passed, LogLevel failLevel = LogLevel.Error, string? failLine = null)
    {
        if (passed)
        {
            Passed++;
            Log.Info($"{name} pass");
        }
        else
        {
            Failed++;
            World.Current.LogBook.Write(failLevel, failLine ?? $"{name} fail");
        }
    }
}
