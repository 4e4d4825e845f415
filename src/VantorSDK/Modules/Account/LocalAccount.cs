namespace Vantor.SDK;

/// <summary>The account's mirror in the encrypted store, from which the game can be played without a server.</summary>
internal static class LocalAccount
{
    /// <summary>A value that is missing or damaged reads as its default, and the gaps name it.</summary>
    public static (AccountProgress Progress, ProgressGaps Gaps) ReadProgress()
    {
        var (progress, gaps) = AccountProgress.Read(
            DataSave.FindCount("Coin"),
            DataSave.FindCount("Exp"),
            DataSave.FindCount("LevelMapCurrent"),
            DataSave.FindCount("HighRecord"),
            DataSave.GetString("GameData"));

        // Without what they bought, the other values are worth nothing: the game starts them again with a new record.
        return (progress, gaps.HasFlag(ProgressGaps.GameData) ? ProgressGaps.All : gaps);
    }

    public static void WriteProgress(AccountProgress progress)
    {
        DataSave.SetString("GameData", progress.GameData);
        DataSave.SetInt("HighRecord", progress.HighRecord);
        DataSave.SetInt("LevelMapCurrent", progress.LevelMapCurrent);
        DataSave.SetInt("Exp", progress.Exp);
        DataSave.SetInt("Coin", progress.Coin);
    }

    public static int Money
    {
        get => DataSave.FindCount("Money") ?? 0;
        set => DataSave.SetInt("Money", value);
    }

    public static bool BuyNoAds
    {
        get => GetFlag("BuyNoAd");
        set => SetFlag("BuyNoAd", value);
    }

    public static bool HasGotFirstRewardAd
    {
        get => GetFlag("FirstRewardAd");
        set => SetFlag("FirstRewardAd", value);
    }

    /// <summary>
    /// The progress has changed since the last accepted push, in this run or an earlier. A flag that doesn't read says
    /// so too: a push too many sends nothing, where one too few lets the server's older copy win.
    /// </summary>
    public static bool HasUnpushedChanges
    {
        get => DataSave.FindInt("Unpushed") is { } flag ? flag == 1 : DataSave.GetString("Unpushed") != null;
        set => SetFlag("Unpushed", value);
    }

    /// <summary>The account that is mirrored; null on a device that has never logged in.</summary>
    public static string? AccountId
    {
        get => DataSave.GetString("AccountId");
        set => DataSave.SetString("AccountId", value);
    }

    /// <summary>
    /// The values that the store lacked or couldn't read, in this run or an earlier, and that no login has replaced
    /// since: the server's copies of them count.
    /// </summary>
    public static ProgressGaps Gaps
    {
        get => (ProgressGaps)(DataSave.FindCount("ProgressGaps") ?? 0) & ProgressGaps.All;
        set
        {
            if (value != Gaps)
                DataSave.SetInt("ProgressGaps", (int)value);
        }
    }

    /// <summary>Keeps a progress that is about to be replaced by the server's, for recovery by hand.</summary>
    public static void BackUp(AccountProgress progress)
    {
        DataSave.SetString("GameDataBackup", progress.GameData);
        DataSave.SetInt("CoinBackup", progress.Coin);
        DataSave.SetInt("ExpBackup", progress.Exp);
        DataSave.SetInt("LevelMapCurrentBackup", progress.LevelMapCurrent);
    }

    public static void SeedIfNew()
    {
        if (DataSave.IsFileExists)
            return;

        WriteProgress(AccountProgress.None);
        (BuyNoAds, Money, HasGotFirstRewardAd) = (false, 0, false);
    }

    private static bool GetFlag(string key) => DataSave.GetInt(key) == 1;

    private static void SetFlag(string key, bool value) => DataSave.SetInt(key, value ? 1 : 0);
}
