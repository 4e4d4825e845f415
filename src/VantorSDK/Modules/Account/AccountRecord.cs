using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>An account as the server sends it. It is read whole before any of it is used.</summary>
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
    public int Coin { get; init; }
    public int Money { get; init; }
    public int Exp { get; init; }
    public int LevelMapCurrent { get; init; }
    public int Win { get; init; }
    public int Lose { get; init; }
    public int HighRecord { get; init; }
    public bool BuyNoAds { get; init; }
    public bool FirstRewardAd { get; init; }

    // Left as JSON, so that a fault in one of them does not cost the login.
    public JsonNode? GameData { get; init; }
    public JsonNode? FirstIAP { get; init; }
    public JsonNode? IronSource { get; init; }
    public JsonNode? TapJoy { get; init; }
    public JsonNode? Fyber { get; init; }
    public JsonNode? AdMob { get; init; }
    public JsonNode? AdsCountdown { get; init; }

    /// <summary>Null for anything but a readable record with an id.</summary>
    public static AccountRecord? From(JsonNode? data)
    {
        try
        {
            var record = data.Deserialize<AccountRecord>(JsonSerializerOptions.Web);
            return record?.Id == null ? null : record;
        }
        catch (JsonException failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }
}
