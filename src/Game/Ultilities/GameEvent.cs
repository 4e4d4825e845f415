namespace Game;

/// <summary>The names of the events on <see cref="GameObserver"/>, each with its arguments by position.</summary>
public static class GameEvent
{
    /// <summary>[<see cref="MapConfig"/> stage]</summary>
    public const string StartGame = nameof(StartGame);

    public const string StopGame = nameof(StopGame);

    /// <summary>[bool isStopped]</summary>
    public const string RestartGame = nameof(RestartGame);

    public const string NextGame = nameof(NextGame);

    /// <summary>[bool isStopped]</summary>
    public const string QuitGame = nameof(QuitGame);

    /// <summary>[<see cref="MapTriggerPoint"/> point, <see cref="MapSpawnConfig"/> entry]</summary>
    public const string TriggerSpawn = nameof(TriggerSpawn);

    public const string SpawnFinish = nameof(SpawnFinish);

    /// <summary>[<see cref="Entity"/> enemy]</summary>
    public const string MobReachEnd = nameof(MobReachEnd);

    public const string HeroSelect = nameof(HeroSelect);

    public const string HeroResetMove = nameof(HeroResetMove);

    /// <summary>[<see cref="HUD_BuildingPanel_BuildType"/> kind]</summary>
    public const string TriggerBuildingPanel_Build = nameof(TriggerBuildingPanel_Build);

    /// <summary>[<see cref="HUD_BuildingPanel_OptionType"/> option]</summary>
    public const string TriggerBuildingPanel_Option = nameof(TriggerBuildingPanel_Option);

    public const string TriggerBuildingPanel_Close = nameof(TriggerBuildingPanel_Close);

    /// <summary>[<see cref="Entity"/> enemy]</summary>
    public const string MobDestroy = nameof(MobDestroy);

    /// <summary>[<see cref="Entity"/> tower]</summary>
    public const string BuildingDestroy = nameof(BuildingDestroy);

    /// <summary>[<see cref="Entity"/> soldier]</summary>
    public const string SoldierDestroy = nameof(SoldierDestroy);
}
