/*
 * Plays the account server inside the process: GetFakeUrl picks a handler by path, and the handler
 * reads or changes counters through DataSave and returns the reply as JSON text. The object holds
 * no changing state of its own, so the counters outlast a run. A body is parsed only on the paths
 * that use one; on the others its text is ignored, even when malformed. Reply builds the common
 * envelope, and Updated is its shortcut for the usual success code.
 */
using System.Buffers.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Paths = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK;

/// <summary>Answers the account calls from counters in the local store. It knows no gems and no ads.</summary>
public sealed class FakeServer
{
    /// <summary>
    /// These seven names are keys of data already saved on devices: rename one and its stored value
    /// counts as absent.
    /// </summary>
    private const string CoinKey = "__coin";
    private const string MoneyKey = "__money";
    private const string ExpKey = "__exp";
    private const string LevelKey = "__levelMapCurrent";
    private const string GameDataKey = "__gameData";
    private const string WinKey = "__win";
    private const string LoseKey = "__lose";

    private const string AccountId = "fa4e00000000000000000001";
    private const string RewardId = "fa4e00000000000000000002";

    /// <summary>Opens nothing: it is unsigned, padded to a real token's length, and expires in the year 2100.</summary>
    private static readonly string AccessToken = string.Join(
        '.',
        Base64Url.EncodeToString("""{"alg":"none","typ":"JWT"}"""u8),
        Base64Url.EncodeToString("""{"exp":4102444800}"""u8),
        "").PadRight(265, '0');

    private FakeServer()
    {
    }

    public static FakeServer Instance { get; } = new();

    /// <summary>The reply text for a path and a request body; null for a path without an answer.</summary>
    public string? GetFakeUrl(string path, string json) => path switch
    {
        Paths.Login => Login(ParseObject(json)),
        Paths.Info => UserInfo(),
        Paths.User => SetAll(ParseObject(json)),
        Paths.SaveData => SetData(ParseObject(json)),
        Paths.Coin => AddCoin(ParseObject(json)),
        Paths.Exp => AddExp(ParseObject(json)),
        Paths.LevelMapCurrent => SetLevelCurMap(ParseObject(json)),
        Paths.Money => AddMoney(),
        Paths.WinLose => SetWinLose(ParseObject(json)),
        Paths.Reward => GetRewar(),
        Paths.Received => Received(),
        _ => null,
    };

    /// <summary>
    /// Throws JsonException for text that doesn't parse and also for valid JSON of another kind,
    /// such as an array or a bare null.
    /// </summary>
    private static JsonObject ParseObject(string json) =>
        JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The text is not a JSON object.");

    /// <summary>
    /// FindCount gives null for a count that is absent, not a whole number or below zero, and Data
    /// then leaves the member out: a stored -2 coins gives no coin member rather than 0. The ids
    /// and the platform are echoed from the body and not stored.
    /// </summary>
    private static string Login(JsonObject body)
    {
        // With no config the reply still carries an empty gameConfig object; a config that is not
        // a JSON object makes the login throw.
        string? gameConfig = VantorConfig.Instance.GameConfig;
        return Reply("LOGIN_SUCCESS", "Login success ", new Data(
            AccessToken,
            TimeExpired: new(2027, 4, 28, 9, 31, 1, 3, DateTimeKind.Utc),
            GamePackageId: body["gamePackageId"].AsText(),
            GameId: 0,
            DeviceId: body["deviceId"].AsText(),
            AdsId: body["adsId"].AsText(),
            Platform: body["platform"].AsInt() ?? 0,
            GameConfig: string.IsNullOrEmpty(gameConfig) ? [] : ParseObject(gameConfig),
            Locked: false,
            Coin: DataSave.FindCount(CoinKey),
            Money: DataSave.FindCount(MoneyKey),
            Exp: DataSave.FindCount(ExpKey),
            LevelMapCurrent: DataSave.FindCount(LevelKey),
            GameData: DataSave.GetString(GameDataKey),
            Win: DataSave.FindCount(WinKey),
            Lose: DataSave.FindCount(LoseKey),
            DocumentId: AccountId,
            CreatedAt: new(2024, 8, 1, 9, 31, 0, 922, DateTimeKind.Utc),
            LastLogin: new(2024, 8, 1, 9, 31, 1, 3, DateTimeKind.Utc),
            DocumentVersion: 0,
            Id: AccountId));
    }

    /// <summary>
    /// Builds the body that a login would bring and hands it to Login, so both replies have the
    /// same shape.
    /// </summary>
    private static string UserInfo() => Login(new()
    {
        ["adsId"] = "7ndykh",
        ["gamePackageId"] = VantorConfig.Instance.PackageId,
        ["deviceId"] = VantorCore.Instance.Device.UniqueId,
        ["platform"] = (int)Platform.Android,
    });

    /// <summary>
    /// Overwrites where the other handlers add. A number that doesn't read from the body is stored
    /// as 0, so a partial push resets what it omits. Money, wins and losses stay as they were.
    /// </summary>
    private static string SetAll(JsonObject body)
    {
        DataSave.SetInt(CoinKey, body["coin"].AsInt() ?? 0);
        DataSave.SetInt(ExpKey, body["exp"].AsInt() ?? 0);
        DataSave.SetInt(LevelKey, body["levelMapCurrent"].AsInt() ?? 0);
        return SetData(body);
    }

    private static string SetData(JsonObject body)
    {
        DataSave.SetString(GameDataKey, body["gameData"].AsText());
        return Updated([]);
    }

    private static string AddCoin(JsonObject body) => Add(body, "coin", CoinKey);

    private static string AddExp(JsonObject body) => Add(body, "exp", ExpKey);

    /// <summary>Despite its name, this adds.</summary>
    private static string SetLevelCurMap(JsonObject body) => Add(body, "levelMapCurrent", LevelKey);

    /// <summary>Answers a read and a spend alike, and changes nothing.</summary>
    private static string AddMoney() => Updated(new() { ["money"] = DataSave.GetInt(MoneyKey) });

    /// <summary>
    /// The reply holds the new total, not the amount: with 30 coins stored, a body with coin 5
    /// stores and returns 35. An amount that doesn't read adds 0.
    /// </summary>
    private static string Add(JsonObject body, string member, string key) =>
        Updated(new() { [member] = Increase(key, body[member].AsInt() ?? 0) });

    private static string SetWinLose(JsonObject body)
    {
        // Counts first, so the reply below includes this result. Whatever IsTrue rejects is a
        // loss.
        Increase(body["result"].IsTrue() ? WinKey : LoseKey, 1);
        return Updated(new() { ["win"] = DataSave.GetInt(WinKey), ["lose"] = DataSave.GetInt(LoseKey) });
    }

    private static string GetRewar() => Reply(
        "GET_SUCCESS",
        "Get data success.",
        new JsonObject { ["amount"] = 1, ["isSuccess"] = true, ["user"] = AccountId, ["id"] = RewardId });

    private static string Received() => Updated(new() { ["coin"] = 1, ["money"] = 701 });

    /// <summary>
    /// A stored value that is missing or doesn't read starts from 0 and is replaced by the sum. A
    /// negative amount spends: 30 and -5 leave 25.
    /// </summary>
    private static int Increase(string key, int amount)
    {
        int sum = DataSave.GetInt(key) + amount;
        DataSave.SetInt(key, sum);
        return sum;
    }

    private static string Updated(JsonObject data) => Reply("UPDATE_SUCCESS", "Update success.", data);

    /// <summary>
    /// The web options turn IsSuccess into isSuccess and so on, except where Data names a member
    /// itself. Keys of a JsonObject go out exactly as written.
    /// </summary>
    private static string Reply<TData>(string code, string message, TData data) => JsonSerializer.Serialize(
        new JsonResponse<TData>(data, IsSuccess: true, StatusCode: 200, new(code, message)), JsonSerializerOptions.Web);
}
