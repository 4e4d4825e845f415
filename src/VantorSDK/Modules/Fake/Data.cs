using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vantor.SDK;

/// <summary>
/// The account in the fake server's login reply. It has no best record and no ad settings, and leaves out a count
/// that its store lacks or can't read: the device then has as good a one, since the counts come from its pushes.
/// </summary>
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
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Coin,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Money,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Exp,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? LevelMapCurrent,
    string? GameData,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Win,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Lose,
    [property: JsonPropertyName("_id")] string DocumentId,
    DateTime CreatedAt,
    DateTime LastLogin,
    [property: JsonPropertyName("__v")] int DocumentVersion,
    string Id);
