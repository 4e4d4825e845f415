/*
 * Lets a person drive the SDK by hand, one call at a time, with the log as the only display.
 * ShowVideo and ReceivedReward belong together: the first stores the result of a rewarded video,
 * and the second claims the reward found in it. The other methods share no state here and can be
 * run in any order.
 */
using System.Text.Json;

namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>The buttons of the AdMob test scene: each runs one operation of the SDK and logs what came of it.</summary>
public sealed class TestAdsMode : Component
{
    private VantorResutlAds? adResutl;

    public required VantorAdmobNativeAd VantorAdmobNative { get; init; }

    public async Task Login() =>
        Log.Info((await VantorLoginSupport.LoginAsync()).IsSuccess ? "Đăng nhập thành công" : "Đăng nhập thất bại");

    public async Task ShowVideo()
    {
        var result = await VantorSupport.ShowVideoRewardAsync(RewardAdsPosition.Normal, "", "");
        // Only a success replaces the stored result, so a failed video leaves an earlier reward
        // there to be claimed.
        if (result.IsSuccess)
            adResutl = result;
        else
            Log.Info("Không có phần thưởng");
    }

    public void ShowUser() => Log.Info(VantorLoginSupport.User?.ToString() ?? "No user");

    public async Task ReceivedReward()
    {
        // Having no result and having a result without a reward both end in the else branch.
        if (adResutl?.Reward is { } reward)
            Log.Info((await reward.ReceivedAsync()).IsSuccess ? "Nhận thưởng thành công!" : "Nhận thưởng thất bại!");
        else
            Log.Info("There is no reward record to claim.");
    }

    public void GetData() => Log.Info($"Game data: \"{TestScene.User.GetData()}\"");

    public void SetData()
    {
        // Only shows that such a record can be written as JSON; a fixed text is what gets saved.
        _ = JsonSerializer.Serialize(new DataManager("abcccccc", 100000000000, 5000, 10), JsonSerializerOptions.Web);
        TestScene.User.GameData = "mmmmmmmmmm";
        Log.Info("Save Data Success");
    }

    public async Task GetAdsId() => Log.Info(await VantorLoginSupport.GetAdsID() ?? "No advertising id");

    /// <summary>
    /// Logs only whether a token is held, which keeps the token's text out of the log.
    /// </summary>
    public void ShowToken() =>
        Log.Info(string.IsNullOrEmpty(VantorHttpSupport.Token) ? "No token is held." : "A token is held.");

    public void ShowBanner() => VantorSupport.ShowBanner(VantorBannerPosition.TOP, "Banner", AdBannerSize.Default);

    public async Task ShowInterstitial() =>
        Log.Info(await VantorSupport.ShowInterstitialAdAsync() ? "ShowInterstitial success" : "ShowInterstitial fail");

    public void HideBanner() => VantorSupport.HideBanner();

    public void ShowNativeAd() => VantorAdmobNative.RequestNativeAd();
}
