namespace Vantor.SDK;

/// <summary>An account's AdMob unit ids and timings.</summary>
public sealed record AdsMobKey
{
    public string? BannerId { get; init; }
    public string? InterId { get; init; }
    public string? RewardedId { get; init; }
    public string? NativeId { get; init; }
    public string? OpenId { get; init; }

    /// <summary>Seconds away from the game that bring an app-open ad on return.</summary>
    public int MinimumAdCountdown { get; init; }

    public string? RewardedInterstitialKey { get; init; }

    /// <summary>Seconds without an ad before the rewarded interstitial; 0 for never.</summary>
    public int RewardedInterstitialWaiting { get; init; }

    /// <summary>Seconds before its end at which that wait brings up the countdown popup.</summary>
    public int RewardedInterstitialCountdown { get; init; }

    public bool FirstRewardAdStatus { get; init; }

    internal static AdsMobKey? From(ReplyReader read) => read.Exists
        ? new()
        {
            BannerId = read.Text("bannerId"),
            InterId = read.Text("interId"),
            RewardedId = read.Text("rewardedId"),
            NativeId = read.Text("nativeId"),
            OpenId = read.Text("openId"),
            MinimumAdCountdown = read.Int("minimumAdCountdown") ?? 0,
            RewardedInterstitialKey = read.Text("rewardedInterstitialKey"),
            RewardedInterstitialWaiting = read.Int("rewardedInterstitialWaiting") ?? 0,
            RewardedInterstitialCountdown = read.Int("rewardedInterstitialCountdown") ?? 0,
            FirstRewardAdStatus = read.Flag("firstRewardAdStatus") ?? false,
        }
        : null;
}
