namespace Game;

/// <summary>
/// The events on <see cref="GameObserver"/>. Each is posted through its Post method and its listeners read the
/// arguments through its Read method, so that their positions and types are written here alone, and a wrong
/// argument fails where it is read.
/// </summary>
public static class GameEvent
{
    public const string StartGame = nameof(StartGame);

    public static void PostStartGame(MapConfig stage) => GameObserver.PostEvent(StartGame, stage);

    public static MapConfig ReadStartGame(object?[] args) => args.At<MapConfig>(0);

    public const string StopGame = nameof(StopGame);

    public static void PostStopGame() => GameObserver.PostEvent(StopGame);

    public const string RestartGame = nameof(RestartGame);

    /// <param name="isStopped">The battle has been stopped already, behind a result screen.</param>
    public static void PostRestartGame(bool isStopped) => GameObserver.PostEvent(RestartGame, isStopped);

    /// <returns>Whether the battle has been stopped already.</returns>
    public static bool ReadRestartGame(object?[] args) => args.At<bool>(0);

    public const string NextGame = nameof(NextGame);

    public static void PostNextGame() => GameObserver.PostEvent(NextGame);

    public const string QuitGame = nameof(QuitGame);

    /// <param name="isStopped">The battle has been stopped already, behind a result screen.</param>
    public static void PostQuitGame(bool isStopped) => GameObserver.PostEvent(QuitGame, isStopped);

    /// <returns>Whether the battle has been stopped already.</returns>
    public static bool ReadQuitGame(object?[] args) => args.At<bool>(0);

    public const string TriggerSpawn = nameof(TriggerSpawn);

    /// <param name="point">Its countdown ran out, or it was tapped.</param>
    /// <param name="entry">The spawn entry that the point stands for.</param>
    public static void PostTriggerSpawn(MapTriggerPoint point, MapSpawnConfig entry) =>
        GameObserver.PostEvent(TriggerSpawn, point, entry);

    public static (MapTriggerPoint Point, MapSpawnConfig Entry) ReadTriggerSpawn(object?[] args) =>
        (args.At<MapTriggerPoint>(0), args.At<MapSpawnConfig>(1));

    public const string SpawnFinish = nameof(SpawnFinish);

    public static void PostSpawnFinish() => GameObserver.PostEvent(SpawnFinish);

    public const string MobReachEnd = nameof(MobReachEnd);

    public static void PostMobReachEnd(Entity enemy) => GameObserver.PostEvent(MobReachEnd, enemy);

    public static Entity ReadMobReachEnd(object?[] args) => args.At<Entity>(0);

    public const string HeroSelect = nameof(HeroSelect);

    public static void PostHeroSelect() => GameObserver.PostEvent(HeroSelect);

    public const string HeroResetMove = nameof(HeroResetMove);

    public static void PostHeroResetMove() => GameObserver.PostEvent(HeroResetMove);

    public const string TriggerBuildingPanel_Build = nameof(TriggerBuildingPanel_Build);

    public static void PostTriggerBuildingPanel_Build(HUD_BuildingPanel_BuildType kind) =>
        GameObserver.PostEvent(TriggerBuildingPanel_Build, kind);

    public static HUD_BuildingPanel_BuildType ReadTriggerBuildingPanel_Build(object?[] args) =>
        args.At<HUD_BuildingPanel_BuildType>(0);

    public const string TriggerBuildingPanel_Option = nameof(TriggerBuildingPanel_Option);

    public static void PostTriggerBuildingPanel_Option(HUD_BuildingPanel_OptionType option) =>
        GameObserver.PostEvent(TriggerBuildingPanel_Option, option);

    public static HUD_BuildingPanel_OptionType ReadTriggerBuildingPanel_Option(object?[] args) =>
        args.At<HUD_BuildingPanel_OptionType>(0);

    public const string TriggerBuildingPanel_Close = nameof(TriggerBuildingPanel_Close);

    public static void PostTriggerBuildingPanel_Close() => GameObserver.PostEvent(TriggerBuildingPanel_Close);

    public const string MobDestroy = nameof(MobDestroy);

    public static void PostMobDestroy(Entity enemy) => GameObserver.PostEvent(MobDestroy, enemy);

    public const string BuildingDestroy = nameof(BuildingDestroy);

    public static void PostBuildingDestroy(Entity tower) => GameObserver.PostEvent(BuildingDestroy, tower);

    public const string SoldierDestroy = nameof(SoldierDestroy);

    public static void PostSoldierDestroy(Entity soldier) => GameObserver.PostEvent(SoldierDestroy, soldier);

    /// <summary>
    /// The unit of <see cref="MobDestroy"/>, <see cref="BuildingDestroy"/> or <see cref="SoldierDestroy"/>, whose
    /// managers share one listener.
    /// </summary>
    public static Entity ReadDestroy(object?[] args) => args.At<Entity>(0);
}
