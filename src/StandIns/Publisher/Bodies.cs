namespace StandIns;

/// <summary>The request bodies of the web API. A member without a default value must be present.</summary>
internal static class Bodies
{
    internal sealed record Login(string AdsId, string GamePackageId, string DeviceId, int Platform);

    internal sealed record Progress(int Coin, int Exp, int LevelMapCurrent, int HighRecord, string GameData);

    internal sealed record MoneyChange(int Money);

    internal sealed record WinLose(bool Result);

    internal sealed record AdRequest(AdPosition TypeAds, string? TypeAdsCountdown = null);

    internal sealed record AdReport(string AdsType);

    internal sealed record RewardClaim(string RewardId);
}
