namespace Vantor.SDK;

/// <summary>The values of the last push that the server accepted, kept to spare it the same push again.</summary>
public sealed class CacheVantorUserSyncServer
{
    private AccountProgress accepted = AccountProgress.None;
    private bool isInDoubt;

    public int Coin => accepted.Coin;
    public int Exp => accepted.Exp;
    public int HighRecord => accepted.HighRecord;
    public int LevelMapCurrent => accepted.LevelMapCurrent;

    /// <summary>In Base64, as it was sent.</summary>
    public string GameData => accepted.GameData;

    /// <summary>Takes the values of a push that the server has accepted. False when it had them already.</summary>
    public bool CheckAndUpdateCache(
        int newCoin, int newExp, int newHighRecord, int newLevelMapCurrent, string newGameData)
    {
        var earlier = accepted;
        (accepted, isInDoubt) = (new(newCoin, newExp, newLevelMapCurrent, newHighRecord, newGameData), false);
        return accepted != earlier;
    }

    /// <summary>Whether the server is known to hold exactly these values, the game data being Base64.</summary>
    internal bool Holds(AccountProgress encoded) => !isInDoubt && encoded == accepted;

    /// <summary>The server may hold something else by now, so the next push goes out whatever it carries.</summary>
    internal void Doubt() => isInDoubt = true;
}
