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
    internal static string? ConvertFromBase64(string? base64Input) =>
        base64Input != null && Base64.IsValid(base64Input)
            ? Encoding.UTF8.GetString(Convert.FromBase64String(base64Input))
            : null;

    private static AccountProgress Encode(AccountProgress plain) =>
        plain with { GameData = ConvertToBase64(plain.GameData) };

    /// <summary>Decides whose progress counts, the record's or the device's.</summary>
    /// <remarks>
    /// A value that one side lacks or can't read is taken from the other: the record's from the device, and the
    /// device's from the record when the store couldn't give it, in this run or one since the last login.
    /// </remarks>
    private void Reconcile(AccountRecord data, AccountRevision askedAt)
    {
        var theirs = data.Progress.Fill(data.ProgressGaps, progress);

        // A lower best record that is still to be pushed, or on its way, does not replace the server's.
        if (theirs.HighRecord > progress.HighRecord)
            LocalAccount.WriteProgress(progress = progress with { HighRecord = theirs.HighRecord });

        // A record without game data holds nothing better than what the device has built since, so it fills nothing.
        var ours = theirs.HasGameData ? progress.Fill(LocalAccount.Gaps, theirs) : progress;
        bool isOlderThanAPush = askedAt.Pushes != Revision.Pushes;
        string? mirrored = LocalAccount.AccountId;
        bool isAnotherAccount = mirrored != null && mirrored != data.Id;
        bool lacksOurChanges = LocalAccount.HasUnpushedChanges && mirrored == data.Id;
        bool lacksOurGameData = ours.HasGameData && !theirs.HasGameData;
        if (isOlderThanAPush)
            return;

        // Only a record that is taken makes its account the device's: the next one must still see a change.
        if (isAnotherAccount)
            Log.Warning($"The login answered with the account {data.Id}, where the device had {mirrored}.");
        LocalAccount.AccountId = data.Id;
        LocalAccount.Gaps = ProgressGaps.None;
        if (data.ProgressGaps != ProgressGaps.None || !CacheDataSyncServer.Holds(Encode(theirs)))
            CacheDataSyncServer.Doubt();
        bool keepsOurs = lacksOurChanges || lacksOurGameData;

        // Another account's progress is kept whole; otherwise a save text is what can be worth recovering.
        bool isReplaced = isAnotherAccount ? progress != theirs : progress.GameData != theirs.GameData;
        if (!keepsOurs && progress.HasGameData && isReplaced)
            LocalAccount.BackUp(progress);
        LocalAccount.WriteProgress(progress = keepsOurs ? ours : theirs);

        // The server gets back what it lacks, and what it holds in a form that doesn't read.
        LocalAccount.HasUnpushedChanges = keepsOurs || data.UnreadableProgress != ProgressGaps.None;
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
