using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>The five values that the game sets. They move as one, so coins stay with what they bought.</summary>
internal sealed record AccountProgress(int Coin, int Exp, int LevelMapCurrent, int HighRecord, string GameData)
{
    public static AccountProgress None { get; } = new(0, 0, 0, 0, "");

    public bool HasGameData => GameData.Length > 0;

    /// <summary>The values as far as they were read; defaults stand in for the others, which the gaps name.</summary>
    public static (AccountProgress Progress, ProgressGaps Gaps) Read(
        int? coin, int? exp, int? levelMapCurrent, int? highRecord, string? gameData)
    {
        var gaps = (coin is null ? ProgressGaps.Coin : 0) | (exp is null ? ProgressGaps.Exp : 0)
            | (levelMapCurrent is null ? ProgressGaps.LevelMapCurrent : 0)
            | (highRecord is null ? ProgressGaps.HighRecord : 0) | (gameData is null ? ProgressGaps.GameData : 0);
        return (new(coin ?? 0, exp ?? 0, levelMapCurrent ?? 0, highRecord ?? 0, gameData ?? ""), gaps);
    }

    /// <summary>This progress, with the values that the gaps name taken from another.</summary>
    public AccountProgress Fill(ProgressGaps gaps, AccountProgress from) => new(
        gaps.HasFlag(ProgressGaps.Coin) ? from.Coin : Coin,
        gaps.HasFlag(ProgressGaps.Exp) ? from.Exp : Exp,
        gaps.HasFlag(ProgressGaps.LevelMapCurrent) ? from.LevelMapCurrent : LevelMapCurrent,
        gaps.HasFlag(ProgressGaps.HighRecord) ? from.HighRecord : HighRecord,
        gaps.HasFlag(ProgressGaps.GameData) ? from.GameData : GameData);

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
