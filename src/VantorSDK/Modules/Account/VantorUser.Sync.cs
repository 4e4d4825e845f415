using System.Buffers.Text;
using System.Text;

namespace Vantor.SDK;

// Keeps the progress on the device and on the server in step, without losing either side's.
public sealed partial class VantorUser
{
    private const float AutoSaveSeconds = 60;

    private bool isRunAutoSave;
    private Task<VantorResultRequest>? lastPush;

    public CacheVantorUserSyncServer CacheDataSyncServer { get; } = new();

    /// <summary>Pushes the progress, after any push in flight: two at once could arrive out of order.</summary>
    internal async Task<VantorResultRequest> SaveAllAsync()
    {
        while (lastPush is { IsCompleted: false })
            await lastPush;
        return await (lastPush = Push());
    }

    private static string ConvertToBase64(string input) => Convert.ToBase64String(Encoding.UTF8.GetBytes(input));

    /// <summary>Null, not the empty text, for what is not Base64: empty game data would start a new game.</summary>
    private static string? ConvertFromBase64(string? base64Input) =>
        base64Input != null && Base64.IsValid(base64Input)
            ? Encoding.UTF8.GetString(Convert.FromBase64String(base64Input))
            : null;

    private static AccountProgress Encode(AccountProgress plain) =>
        plain with { GameData = ConvertToBase64(plain.GameData) };

    /// <summary>Decides whose progress counts, the record's or the device's.</summary>
    private void Reconcile(AccountRecord data, AccountRevision askedAt)
    {
        string? gameData = data.GameData == null ? "" : ConvertFromBase64(data.GameData.AsText());
        if (gameData == null)
            Log.Error("The server's game data is not Base64. The local game data is kept.");

        var theirs = new AccountProgress(
            data.Coin, data.Exp, data.LevelMapCurrent, data.HighRecord, gameData ?? GameData);
        bool isOlderThanAPush = askedAt.Pushes != Revision.Pushes;
        bool lacksOurChanges = LocalAccount.HasUnpushedChanges && LocalAccount.AccountId == data.Id;
        bool lacksOurGameData = progress.HasGameData && !theirs.HasGameData;
        LocalAccount.AccountId = data.Id;
        if (isOlderThanAPush)
            return;

        if (gameData == null || !CacheDataSyncServer.Holds(Encode(theirs)))
            CacheDataSyncServer.Doubt();
        if (lacksOurChanges || lacksOurGameData)
        {
            LocalAccount.HasUnpushedChanges = true;
            StartPush();
            return;
        }

        if (progress.HasGameData && progress.GameData != theirs.GameData)
            LocalAccount.BackUpGameData(progress.GameData);
        LocalAccount.Progress = progress = theirs;
        LocalAccount.HasUnpushedChanges = false;
    }

    /// <summary>A push in flight may be what caused this load, and it sees to a follow-up itself.</summary>
    private void StartPush()
    {
        if (lastPush is not { IsCompleted: false })
            SaveAllAsync().Forget();
    }

    /// <summary>Gathers a minute's changes into one push, and goes on until the server has them all.</summary>
    private async Task AutoSave()
    {
        if (isRunAutoSave)
            return;

        isRunAutoSave = true;
        do
        {
            await Wait.Unscaled(AutoSaveSeconds);
            await SaveAllAsync();
        }
        while (LocalAccount.HasUnpushedChanges);
        isRunAutoSave = false;
    }

    private async Task<VantorResultRequest> Push()
    {
        // Until the server's record has been seen, the values here may be a new device's defaults. Left to the
        // transport, the login would come too late: it would resend the body that was built before it.
        if (Id == null && await VantorLoginSupport.LoginUser() is { IsSuccess: false } failedLogin)
            return failedLogin;

        var sent = Encode(progress);
        if (CacheDataSyncServer.Holds(sent))
        {
            LocalAccount.HasUnpushedChanges = false;
            return new() { IsSuccess = true, Code = "UPDATE_DUPLICATE", Coin = Coin, Exp = Exp };
        }

        // A push can arrive although its reply does not.
        CacheDataSyncServer.Doubt();
        var reply = await ApiReply.FromCall(VantorConstants.Http.User, "PUT", sent.ToJson());
        if (reply.Result.IsSuccess)
        {
            CacheDataSyncServer.CheckAndUpdateCache(
                sent.Coin, sent.Exp, sent.HighRecord, sent.LevelMapCurrent, sent.GameData);
            Revision = Revision with { Pushes = Revision.Pushes + 1 };
            LocalAccount.HasUnpushedChanges = Encode(progress) != sent;
        }

        if (LocalAccount.HasUnpushedChanges)
            AutoSave().Forget();
        return reply.Result;
    }
}
