/*
 * Turns a request path and body into the reply that an account server would give. GetFakeUrl
 * chooses the handler, which works on counters kept in DataSave and passes a JsonObject to Reply
 * or, for the usual success code, to Updated. Since the counters live in the store and not in the
 * singleton, they survive a restart. Handlers run synchronously, and a body that can't be parsed
 * throws out of GetFakeUrl instead of producing an error reply.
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
    /// Saved values are found by these exact names, which differ from the member names in the
    /// replies; changing one leaves its old value behind unread.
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
        Paths.Login => Login(Body(json)),
        Paths.Info => UserInfo(),
        Paths.User => SetAll(Body(json)),
        Paths.SaveData => SetData(Body(json)),
        Paths.Coin => Add(Body(json), "coin", CoinKey),
        Paths.Exp => Add(Body(json), "exp", ExpKey),
        Paths.LevelMapCurrent => Add(Body(json), "levelMapCurrent", LevelKey),
        Paths.Money => Updated(new() { ["money"] = DataSave.GetInt(MoneyKey) }),
        Paths.WinLose => SetWinLose(Body(json)),
        Paths.Reward => GetRewar(),
        Paths.Received => Updated(new() { ["coin"] = 1, ["money"] = 701 }),
        _ => null,
    };

    /// <summary>
    /// JsonNode.Parse returns null for the text null, and the cast gives null for an array or a
    /// plain value, so both end in the same exception as a non-object.
    /// </summary>
    private static JsonObject Body(string json) =>
        JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The body is not a JSON object.");

    /// <summary>
    /// Each count is present in the reply: GetInt turns an absent or unreadable one into 0. Only
    /// the game data can be null. The dates and the token are constants, so repeated logins differ
    /// just by the body, the config and the store.
    /// </summary>
    private static string Login(JsonObject body)
    {
        // An absent or empty config becomes an empty object, because parsing an empty text would
        // throw.
        string? gameConfig = VantorConfig.Instance.GameConfig;
        return Reply("LOGIN_SUCCESS", "Login success ", new()
        {
            ["accessToken"] = AccessToken,
            ["timeExpired"] = "2027-04-28T09:31:01.003Z",
            ["gamePackageId"] = body["gamePackageId"].AsText(),
            ["gameId"] = 0,
            ["deviceId"] = body["deviceId"].AsText(),
            ["adsId"] = body["adsId"].AsText(),
            ["platform"] = body["platform"].AsInt() ?? 0,
            ["gameConfig"] = string.IsNullOrEmpty(gameConfig) ? new JsonObject() : JsonNode.Parse(gameConfig),
            ["locked"] = false,
            ["coin"] = DataSave.GetInt(CoinKey),
            ["money"] = DataSave.GetInt(MoneyKey),
            ["exp"] = DataSave.GetInt(ExpKey),
            ["levelMapCurrent"] = DataSave.GetInt(LevelKey),
            ["gameData"] = DataSave.GetString(GameDataKey),
            ["win"] = DataSave.GetInt(WinKey),
            ["lose"] = DataSave.GetInt(LoseKey),
            ["_id"] = AccountId,
            ["createdAt"] = "2024-08-01T09:31:00.922Z",
            ["lastLogin"] = "2024-08-01T09:31:01.003Z",
            ["__v"] = 0,
            ["id"] = AccountId,
        });
    }

    /// <summary>
    /// Supplies the device's own ids in place of a request body, then shares Login's reply.
    /// VantorCore's instance must be ready by then.
    /// </summary>
    private static string UserInfo() => Login(new()
    {
        ["adsId"] = "7ndykh",
        ["gamePackageId"] = VantorConfig.Instance.PackageId,
        ["deviceId"] = VantorCore.Instance.Device.UniqueId,
        ["platform"] = (int)Platform.Android,
    });

    /// <summary>
    /// Sets absolute values, so sending the same body twice leaves the same state. A missing number
    /// becomes 0, and the game data is replaced through SetData, which also makes the reply.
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

    /// <summary>
    /// The member name serves twice, to read the amount and to name the new total: exp 10 on a
    /// stored 90 replies with exp 100.
    /// </summary>
    private static string Add(JsonObject body, string member, string key) =>
        Updated(new() { [member] = Increase(key, body[member].AsInt() ?? 0) });

    private static string SetWinLose(JsonObject body)
    {
        // Must come before the reply reads the counters: with 2 wins and 1 loss stored, a true
        // result replies win 3, lose 1.
        Increase(body["result"].IsTrue() ? WinKey : LoseKey, 1);
        return Updated(new() { ["win"] = DataSave.GetInt(WinKey), ["lose"] = DataSave.GetInt(LoseKey) });
    }

    private static string GetRewar() => Reply(
        "GET_SUCCESS",
        "Get data success.",
        new() { ["amount"] = 1, ["isSuccess"] = true, ["user"] = AccountId, ["id"] = RewardId });

    /// <summary>
    /// Reads, adds and saves as separate steps, and returns the sum so that the caller needn't read
    /// it again.
    /// </summary>
    private static int Increase(string key, int amount)
    {
        int sum = DataSave.GetInt(key) + amount;
        DataSave.SetInt(key, sum);
        return sum;
    }

    private static string Updated(JsonObject data) => Reply("UPDATE_SUCCESS", "Update success.", data);

    /// <summary>
    /// A JsonNode can have only one parent, so data must be a fresh object that is not already part
    /// of another tree. Keys are written as they stand here, with no naming policy.
    /// </summary>
    private static string Reply(string code, string message, JsonObject data) => new JsonObject
    {
        ["data"] = data,
        ["isSuccess"] = true,
        ["statusCode"] = 200,
        ["success"] = new JsonObject { ["code"] = code, ["message"] = message },
    }.ToJsonString();
}
