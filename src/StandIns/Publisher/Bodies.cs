namespace StandIns;

/// <summary>
/// The request bodies of the web API. A member without a default value must be present, and a text is short unless
/// it says otherwise.
/// </summary>
internal static class Bodies
{
    internal sealed record Login(string AdsId, string GamePackageId, string DeviceId, int Platform);

    internal sealed record Progress(
        int Coin, int Exp, int LevelMapCurrent, int HighRecord, [property: BoundedText.Unbounded] string GameData)
    {
        public bool HasCountBelowZero => Coin < 0 || Exp < 0 || LevelMapCurrent < 0 || HighRecord < 0;
    }

    internal sealed record MoneyChange(int Money);

    internal sealed record WinLose(bool Result);

    internal sealed record AdRequest(AdPosition TypeAds, string? TypeAdsCountdown = null);

    internal sealed record AdReport(string AdsType);

    internal sealed record RewardClaim(string RewardId);
}
