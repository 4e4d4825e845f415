using System.Text.Json.Nodes;

namespace Vantor.SDK;

// The values that the game owns. A change is in the local store at once and on the server within a minute.
public sealed partial class VantorUser
{
    private AccountProgress progress = AccountProgress.None;

    public Action<int>? OnChangeCoin { get; set; }
    public Action<int>? OnChangeExp { get; set; }
    public Action<int>? OnChangeLevelMapCurrent { get; set; }
    public Action<int>? OnChangeHighRecord { get; set; }
    public Action<string>? OnChangeGameData { get; set; }

    public int Coin
    {
        get => progress.Coin;
        set => Change(progress with { Coin = value }, OnChangeCoin, value);
    }

    public int Exp
    {
        get => progress.Exp;
        set => Change(progress with { Exp = value }, OnChangeExp, value);
    }

    public int LevelMapCurrent
    {
        get => progress.LevelMapCurrent;
        set => Change(progress with { LevelMapCurrent = value }, OnChangeLevelMapCurrent, value);
    }

    public int HighRecord
    {
        get => progress.HighRecord;
        set => Change(progress with { HighRecord = value }, OnChangeHighRecord, value);
    }

    /// <summary>The game's own save text.</summary>
    public string GameData
    {
        get => progress.GameData;
        set => Change(progress with { GameData = value }, OnChangeGameData, value);
    }

    public string GetData() => GameData;

    /// <summary>Adds or takes coins without a look at the balance. It is done when it returns.</summary>
    public Task<VantorResultRequest> AddCoinAsync(int coin) => Attempt(() => Coin += coin);

    public Task<VantorResultRequest> AddExpAsync(int exp) => Attempt(() => Exp += exp);

    public Task<VantorResultRequest> SetHighRecordAsync(int highRecord) =>
        Attempt(() => HighRecord = highRecord, tellsWhy: false);

    /// <summary>Despite its name, this adds.</summary>
    public Task<VantorResultRequest> SetLevelMapCurrentAsync(int levelMapCurrent) =>
        Attempt(() => LevelMapCurrent += levelMapCurrent, tellsWhy: false);

    public Task<VantorResultRequest> SaveDataAsync(string data)
    {
        GameData = data;
        return Task.FromResult(VantorResultRequest.CreateResultSuccess());
    }

    /// <summary>Reports a battle. <see cref="Win"/> and <see cref="Lose"/> follow at the next load.</summary>
    public async Task<VantorResultRequest> SetWinLoseAsync(bool isWin) =>
        (await ApiReply.FromCall(VantorConstants.Http.WinLose, "PUT", new JsonObject { ["result"] = isWin })).Result;

    /// <summary>Spends all gems and clears the progress, except for the best record.</summary>
    public async Task ResetData()
    {
        await UseMoneyAsync(Money);
        (Coin, Exp, LevelMapCurrent, GameData) = (0, 0, 0, "");
        await SaveAllAsync();
    }

    private static Task<VantorResultRequest> Attempt(Action change, bool tellsWhy = true)
    {
        try
        {
            change();
            return Task.FromResult(VantorResultRequest.CreateResultSuccess());
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return Task.FromResult(VantorResultRequest.CreateResultFail(tellsWhy ? failure.Message : null));
        }
    }

    private void Change<T>(AccountProgress changed, Action<T>? onChange, T value)
    {
        LocalAccount.WriteProgress(progress = changed);
        LocalAccount.HasUnpushedChanges = true;
        AutoSave().Forget();
        onChange?.Invoke(value);
    }
}
