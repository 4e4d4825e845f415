using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>An account as the server sends it, read member by member: an odd member costs only itself.</summary>
internal sealed record AccountRecord
{
    public string? Id { get; init; }
    public string? GamePackageId { get; init; }
    public int GameId { get; init; }
    public string? DeviceId { get; init; }
    public string? AdsId { get; init; }
    public Platform Platform { get; init; }
    public JsonObject? GameConfig { get; init; }
    public bool Locked { get; init; }
    public int Win { get; init; }
    public int Lose { get; init; }
    public bool BuyNoAds { get; init; }
    public bool FirstRewardAd { get; init; }

    /// <summary>With the game data decoded. The device's own values stand in for those that the gaps name.</summary>
    public AccountProgress Progress { get; init; } = AccountProgress.None;

    public ProgressGaps ProgressGaps { get; init; }

    /// <summary>
    /// The gaps of values that the record holds in a form that doesn't read. The others it lacks, and a server may
    /// never carry some (the fake one keeps no best record), so they are no reason to push.
    /// </summary>
    public ProgressGaps UnreadableProgress { get; init; }

    /// <summary>Null when the record has no readable balance: it then tells nothing of the gems.</summary>
    public int? Money { get; init; }

    // Absent from the record, these leave the account's earlier ones in place.
    public IReadOnlyList<string>? FirstIAP { get; init; }
    public IronSourceKey? IronSource { get; init; }
    public TapJoyKey? TapJoy { get; init; }
    public FyberKey? Fyber { get; init; }
    public AdsMobKey? AdMob { get; init; }
    public JsonObject? AdsCountdown { get; init; }

    /// <summary>Null for anything but an object with an id.</summary>
    public static AccountRecord? From(JsonNode? data)
    {
        var read = new ReplyReader(data, "account");
        if (read.Text("id") is not { Length: > 0 } id)
            return null;

        var (progress, gaps) = AccountProgress.Read(
            read.Count("coin"), read.Count("exp"), read.Count("levelMapCurrent"), read.Count("highRecord"),
            DecodeGameData(read.Text("gameData")));
        var lacked = Lacked("coin", ProgressGaps.Coin) | Lacked("exp", ProgressGaps.Exp)
            | Lacked("levelMapCurrent", ProgressGaps.LevelMapCurrent) | Lacked("highRecord", ProgressGaps.HighRecord);
        return new()
        {
            Id = id,
            GamePackageId = read.Text("gamePackageId"),
            GameId = read.Int("gameId") ?? 0,
            DeviceId = read.Text("deviceId"),
            AdsId = read.Text("adsId"),
            Platform = read.Enum<Platform>("platform") ?? default,
            GameConfig = read.Object("gameConfig"),
            Locked = read.Flag("locked") ?? false,
            Win = read.Count("win") ?? 0,
            Lose = read.Count("lose") ?? 0,
            BuyNoAds = read.Flag("buyNoAds") ?? false,
            FirstRewardAd = read.Flag("firstRewardAd") ?? false,
            Progress = progress,
            ProgressGaps = gaps,
            UnreadableProgress = gaps & ~lacked,
            Money = read.Count("money"),
            FirstIAP = read.Texts("firstIAP"),
            IronSource = IronSourceKey.From(read.Inner("ironSource")),
            TapJoy = TapJoyKey.From(read.Inner("tapJoy")),
            Fyber = FyberKey.From(read.Inner("fyber")),
            AdMob = AdsMobKey.From(read.Inner("adMob")),
            AdsCountdown = read.Ints("adsCountdown"),
        };

        ProgressGaps Lacked(string name, ProgressGaps gap) => read.Carries(name) ? ProgressGaps.None : gap;
    }

    /// <summary>The empty text when the record has none; null, for a gap, when it has one that is not Base64.</summary>
    private static string? DecodeGameData(string? base64)
    {
        if (base64 == null)
            return "";

        string? gameData = VantorUser.ConvertFromBase64(base64);
        if (gameData == null)
            Log.Error("The server's game data is not Base64. The local game data is kept.");
        return gameData;
    }
}
