namespace Vantor.SDK;

/// <summary>The values of a progress that were missing or could not be read where it came from.</summary>
[Flags]
internal enum ProgressGaps
{
    None = 0,
    Coin = 1,
    Exp = 2,
    LevelMapCurrent = 4,
    HighRecord = 8,
    GameData = 16,
    All = Coin | Exp | LevelMapCurrent | HighRecord | GameData,
}
