using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vantor.SDK;

/// <summary>The account in the fake server's login reply. It has no best record and no ad settings.</summary>
internal sealed record Data(
    string AccessToken,
    DateTime TimeExpired,
    string? GamePackageId,
    int GameId,
    string? DeviceId,
    string? AdsId,
    int Platform,
    JsonObject GameConfig,
    bool Locked,
    int Coin,
    int Money,
    int Exp,
    int LevelMapCurrent,
    string? GameData,
    int Win,
    int Lose,
    [property: JsonPropertyName("_id")] string DocumentId,
    DateTime CreatedAt,
    DateTime LastLogin,
    [property: JsonPropertyName("__v")] int DocumentVersion,
    string Id);
