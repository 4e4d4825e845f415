using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>The five values that the game sets. They move as one, so coins stay with what they bought.</summary>
internal sealed record AccountProgress(int Coin, int Exp, int LevelMapCurrent, int HighRecord, string GameData)
{
    public static AccountProgress None { get; } = new(0, 0, 0, 0, "");

    public bool HasGameData => GameData.Length > 0;

    /// <summary>The body of a push, once the game data is Base64.</summary>
    public JsonObject ToJson() => new()
    {
        ["coin"] = Coin,
        ["exp"] = Exp,
        ["levelMapCurrent"] = LevelMapCurrent,
        ["highRecord"] = HighRecord,
        ["gameData"] = GameData,
    };
}
