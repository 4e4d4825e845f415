using Vantor.SDK;

namespace Game;

/// <summary>Keeps the player's progress in the account's game data, and is the game's way to coins and gems.</summary>
public sealed partial class PlayerDataManager : Singleton<PlayerDataManager>
{
    private VantorUser? user;
    private PlayerData data = PlayerData.CreateDefault();

    /// <summary>What <see cref="CheatAddCoin"/> adds.</summary>
    public int CheatCoin { get; init; } = 1000;

    public int Coin => user?.Coin ?? 0;

    /// <summary>Gems.</summary>
    public int Money => user?.Money ?? 0;

    public async Task<bool> AddCoinAsync(int amount) => user is not null && (await user.AddCoinAsync(amount)).IsSuccess;

    public Task SetWinLoseAsync(bool isWin) => user?.SetWinLoseAsync(isWin) ?? Task.CompletedTask;

    /// <summary>Takes the account after a login attempt and loads its record, or gives it the default one.</summary>
    public void SyncData()
    {
        // Any later read of the account may bring another device's progress.
        user?.OnReLoadUser -= OnReLoadUser;
        user = VantorSupport.GetUser();
        if (user is null)
            return;

        user.OnReLoadUser += OnReLoadUser;
        if (string.IsNullOrEmpty(user.GameData))
            InitPlayerData(user);
        LoadPlayerData();
        SettleGemOrder();
    }

    /// <summary>The stage last started; the first one when the record names none that exists.</summary>
    public (int Stage, int Level) GetCurrentStage()
    {
        var stages = MapManager.Instance.GetMapConfigs();
        var saved = (data.CurrentStage, data.CurrentLevel);
        return stages.Any(stage => (stage.Stage, stage.Level) == saved) ? saved : (stages[0].Stage, stages[0].Level);
    }

    public (int Stage, int Level) GetReachStage() => (data.ReachStage, data.ReachLevel);

    /// <summary>The chosen hero; Finwe when the record names none that exists.</summary>
    public HeroType GetCurrentHero() =>
        GameUltilities.GetHeroType(data.CurrentHeroName) is not HeroType.None and var hero ? hero : HeroType.Finwe;

    public int GetHeroLevel(HeroType heroType) => LevelOf(heroType.ToString(), data.Hero, data.HeroLevel);

    public int GetBuildingLevel(BuildingType buildingType) =>
        LevelOf(buildingType.ToString(), data.Building, data.BuildingLevel);

    public void ChangeCurrentStage(int stage, int level) =>
        SavePlayerData(data with { CurrentStage = stage, CurrentLevel = level });

    public void ChangeReachStage(int stage, int level) =>
        SavePlayerData(data with { ReachStage = stage, ReachLevel = level });

    public void ChangeHero(HeroType heroType) => SavePlayerData(data with { CurrentHeroName = heroType.ToString() });

    public void ChangeHeroLevel(HeroType heroType, int heroLevel)
    {
        if (WithLevel(heroType.ToString(), heroLevel, data.Hero, data.HeroLevel) is { } levels)
            SavePlayerData(data with { HeroLevel = levels });
    }

    public void ChangeBuildingLevel(BuildingType buildingType, int buildingLevel)
    {
        if (WithLevel(buildingType.ToString(), buildingLevel, data.Building, data.BuildingLevel) is { } levels)
            SavePlayerData(data with { BuildingLevel = levels });
    }

    /// <summary>A development aid: writes the record again and reads it back.</summary>
    public void ForceSaveData() => ForceSaveDataAsync().Forget();

    /// <summary>A development aid: empties the account, so that the next sync starts a new record.</summary>
    public void ForceResetData() => ResetPlayerData().Forget();

    /// <summary>A development aid.</summary>
    public void CheatAddCoin() => AddCoinAsync(CheatCoin).Forget();

    /// <summary>The key in the encrypted store of a record that could not be read, counted from 1.</summary>
    public static string BackupKey(int number) => $"GameData.unreadable-{number}";

    /// <summary>Overwrites no earlier backup, and keeps a record only once however often the server sends it.</summary>
    private static string SetAside(string record)
    {
        string key = Enumerable.Range(1, int.MaxValue)
            .Select(BackupKey)
            .First(candidate => DataSave.GetString(candidate, record) == record);
        DataSave.SetString(key, record);
        return key;
    }

    private static int LevelOf(string name, string[] names, int[] levels) =>
        Array.IndexOf(names, name) is >= 0 and var index ? levels[index] : 0;

    private static int[]? WithLevel(string name, int level, string[] names, int[] levels) =>
        names.Contains(name) ? [.. levels.Select((old, i) => names[i] == name ? level : old)] : null;

    private void OnReLoadUser()
    {
        LoadPlayerData();
        SettleGemOrder();
    }

    private Task ForceSaveDataAsync()
    {
        SavePlayerData(data);
        LoadPlayerData();
        return Task.CompletedTask;
    }

    private Task ResetPlayerData() => user?.ResetData() ?? Task.CompletedTask;

    private void InitPlayerData(VantorUser account)
    {
        account.Coin = 0;
        account.Exp = 0;
        account.LevelMapCurrent = 0;
        SavePlayerData(PlayerData.CreateDefault());
    }

    private void SavePlayerData(PlayerData changed)
    {
        data = changed;
        user?.GameData = data.ToJson();
    }

    private void LoadPlayerData()
    {
        if (user?.GameData is not { Length: > 0 } text)
            return;

        if (PlayerData.Parse(text) is { } loaded)
        {
            data = loaded;
            return;
        }

        Log.Error($"The progress record can't be read and is kept in the local store as {SetAside(text)}.");
        SavePlayerData(PlayerData.CreateDefault());
    }
}
