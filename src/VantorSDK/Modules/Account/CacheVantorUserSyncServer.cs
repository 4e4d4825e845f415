namespace Vantor.SDK;

/// <summary>The values of the last push that the server accepted, kept to spare it the same push again.</summary>
internal sealed class CacheVantorUserSyncServer
{
    private AccountProgress accepted = AccountProgress.None;
    private bool isInDoubt;

    /// <summary>Whether the server is known to hold exactly these values.</summary>
    public bool Holds(AccountProgress progress) => !isInDoubt && progress == accepted;

    public void Accept(AccountProgress progress) => (accepted, isInDoubt) = (progress, false);

    /// <summary>The server may hold something else by now, so the next push goes out whatever it carries.</summary>
    public void Doubt() => isInDoubt = true;
}
