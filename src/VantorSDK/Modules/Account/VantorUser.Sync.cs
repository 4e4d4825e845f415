using System.Buffers.Text;
using System.Text;

namespace Vantor.SDK;

// Keeps the progress on the device and on the server in step, without losing either side's.
public sealed partial class VantorUser
{
    private const float AutoSaveSeconds = 60;

    /// <summary>The values that the local store lacked or couldn't read: the server's copies of them count.</summary>
    private ProgressGaps unreadLocally;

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
    internal static string? ConvertFromBase64(string? base64Input) =>
        base64Input != null && Base64.IsValid(base64Input)
            ? Encoding.UTF8.GetString(Convert.FromBase64String(base64Input))
            : null;

    private static AccountProgress Encode(AccountProgress plain) =>
        plain with { GameData = ConvertToBase64(plain.GameData) };

    /// <summary>Decides whose progress counts, the record's or the device's.</summary>
    /// <remarks>
    /// A value that one side lacks or can't read is taken from the other: the record's from the device, and the
    /// device's from the record when the store couldn't give it at the start.
    /// </remarks>
    private void Reconcile(AccountRecord data, AccountRevision askedAt)
    {
        var theirs = data.Progress.Fill(data.ProgressGaps, progress);

        // A lower best record that is still to be pushed, or on its way, does not replace the server's.
        if (theirs.HighRecord > progress.HighRecord)
            LocalAccount.WriteProgress(progress = progress with { HighRecord = theirs.HighRecord });

        // A record without game data holds nothing better than what the device has built since, so it fills nothing.
        var ours = theirs.HasGameData ? progress.Fill(unreadLocally, theirs) : progress;
        bool isOlderThanAPush = askedAt.Pushes != Revision.Pushes;
        bool lacksOurChanges = LocalAccount.HasUnpushedChanges && LocalAccount.AccountId == data.Id;
        bool lacksOurGameData = ours.HasGameData && !theirs.HasGameData;
        bool isPartial = data.ProgressGaps != ProgressGaps.None;
        LocalAccount.AccountId = data.Id;
        if (isOlderThanAPush)
            return;

        unreadLocally = ProgressGaps.None;
        if (isPartial || !CacheDataSyncServer.Holds(Encode(theirs)))
            CacheDataSyncServer.Doubt();
        bool keepsOurs = lacksOurChanges || lacksOurGameData;
        if (!keepsOurs && progress.HasGameData && progress.GameData != theirs.GameData)
            LocalAccount.BackUpGameData(progress.GameData);
        LocalAccount.WriteProgress(progress = keepsOurs ? ours : theirs);

        // The server gets back what it lacks, and what it holds in a form that doesn't read.
        LocalAccount.HasUnpushedChanges = keepsOurs || isPartial;
        if (LocalAccount.HasUnpushedChanges)
            StartPush();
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
