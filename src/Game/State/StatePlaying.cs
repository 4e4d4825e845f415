using Vantor.SDK;

namespace Game;

/// <summary>
/// Runs the battle cycle: set-up, tear-down, and the restart, next and quit flows. It is entered at the first start
/// press and never left; every battle begins with <see cref="GameEvent.StartGame"/>.
/// </summary>
public sealed class StatePlaying : BaseState
{
    private const float LoadingSeconds = 10;
    private const float NextBattleDelay = 8;
    private const float HeroSpawnDelay = 0.1f;
    private const float TutorialDelay = 1;
    private const float TearDownSeconds = 1;

    private MapConfig? initMapConfig;

    /// <summary>Exists from a battle's set-up to its stop, which cancels whatever is left of the set-up.</summary>
    private CancellationTokenSource? battle;

    /// <summary>A restart, next or quit is under way; a second one would set up two battles at once.</summary>
    private bool isLeaving;

    public required StatePlaying_FlowGameHandler HandlerFlowGame { get; init; }
    public required StatePlaying_SpawnMobHandler HandlerSpawnMob { get; init; }
    public required StatePlaying_BuildHandler HandlerBuild { get; init; }
    public required StatePlaying_HeroHandler HandlerHero { get; init; }
    public required StatePlaying_LightningSpellHandler HandlerLightningSpell { get; init; }
    public required CameraController CameraController { get; init; }

    public bool IsBattleRunning => battle is not null;

    private StateHandler[] Handlers =>
        [HandlerFlowGame, HandlerSpawnMob, HandlerBuild, HandlerHero, HandlerLightningSpell];

    private (string Name, Action<object?[]> Callback)[] Events =>
    [
        (GameEvent.StartGame, OnStartGame),
        (GameEvent.StopGame, OnStopGame),
        (GameEvent.RestartGame, OnRestartGame),
        (GameEvent.NextGame, OnNextGame),
        (GameEvent.QuitGame, OnQuitGame),
    ];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var handler in Handlers)
            handler.Initialize(this);
    }

    public override async ValueTask OnBeginState(object?[] param)
    {
        foreach (var handler in Handlers)
            handler.OnBeginState(param).Forget();
        foreach (var (name, callback) in Events)
            GameObserver.Register(name, callback);
        await Wait.Frame();
        SetBanner(true);
    }

    public override async ValueTask OnExitState()
    {
        SetBanner(false);
        foreach (var handler in Handlers)
            handler.OnExitState().Forget();
        foreach (var (name, callback) in Events)
            GameObserver.Unregister(name, callback);
        await Wait.Frame();
    }

    private static void SetBanner(bool status) =>
        AdsManager.Instance.SetBannerAds(status, VantorBannerPosition.BOTTOM, "Banner", AdBannerSize.Default);

    private void OnStartGame(object?[] args)
    {
        // A stage stays laid out from its set-up until the player has left it, also behind the result screens.
        if (MapManager.Instance.CurrentMap is null && !isLeaving)
            StartGameAsync(GameEvent.ReadStartGame(args)).Forget();
    }

    private void OnStopGame(object?[] args) => StopGameAsync().Forget();

    private void OnRestartGame(object?[] args) => RestartGameAsync(GameEvent.ReadRestartGame(args)).Forget();

    private void OnNextGame(object?[] args) => NextGameAsync().Forget();

    private void OnQuitGame(object?[] args) => QuitGameAsync(GameEvent.ReadQuitGame(args)).Forget();

    private async ValueTask StartGameAsync(MapConfig mapConfig)
    {
        battle = new CancellationTokenSource();
        var stopped = battle.Token;
        initMapConfig = mapConfig;
        SoundManager.Instance.PlaySound(SoundName.BGM_Ingame, isLoop: true);

        var progress = PlayerDataManager.Instance;
        var heroType = progress.GetCurrentHero();
        var heroLevel = Math.Max(1, progress.GetHeroLevel(heroType));
        progress.ChangeCurrentStage(mapConfig.Stage, mapConfig.Level);

        var map = SetUpField(mapConfig);
        await Wait.Seconds(HeroSpawnDelay, stopped);

        HeroManager.Instance.Setup(heroType, heroLevel, map.GetHeroSpawnPoint());
        HandlerBuild.Setup();
        HandlerFlowGame.Setup();
        HandlerHero.Setup(HeroManager.Instance.Hero);
        HandlerLightningSpell.Setup();
        HandlerSpawnMob.Setup(map);

        if (mapConfig is { Stage: 1, Level: 1 })
            await ShowTutorialAsync(stopped);

        HUD.Instance.ShowTitleStage(mapConfig.Stage, mapConfig.Level).Forget();
        ResetClock(isRunning: true);
    }

    private Map SetUpField(MapConfig mapConfig)
    {
        MapManager.Instance.Setup(mapConfig);
        var map = MapManager.Instance.CurrentMap!;

        HUD.Instance.BuildingPanel.Setup();
        HUD.Instance.Show();
        CameraController.PanLimitCollider = map.GetMapLimitCollider();
        CameraController.Setup();
        PlayerInGame.Instance.Setup(mapConfig.Health, mapConfig.Gold);
        BuildingManager.Instance.Setup();
        MobManager.Instance.Setup();
        SoldierManager.Instance.Setup();
        return map;
    }

    private static async ValueTask ShowTutorialAsync(CancellationToken stopped)
    {
        ResetClock(isRunning: false);
        await Wait.Seconds(TutorialDelay, stopped);

        var tutorial = UIManager.Instance.GetUI<UITutorial>();
        tutorial.Show();

        // IsShowing is set only a frame after the show, so the screen's object is what tells that it is up.
        await Wait.Until(() => !tutorial.Object.Active, stopped);
    }

    private async ValueTask StopGameAsync()
    {
        if (battle is null)
            return;

        battle.Cancel();
        battle = null;

        // A pause pressed in the battle's last frame would lie under the result screen and stop time for good.
        if (UIManager.Instance.GetUI<UIPause>() is { Object.Active: true } pause)
            pause.Hide(0);

        CameraController.Reset();
        HUD.Instance.Hide(0);
        PlayerInGame.Instance.Reset();

        // The handlers go first, while the towers and the hero that they have selected are still in play.
        HandlerBuild.Reset();
        HandlerFlowGame.Reset();
        HandlerHero.Reset();
        HandlerSpawnMob.Reset();
        BuildingManager.Instance.Reset();
        MobManager.Instance.Reset();
        HeroManager.Instance.Reset();
        SoldierManager.Instance.ResetAsync().Forget();

        await Wait.Seconds(TearDownSeconds);
        ResetClock(isRunning: false);
        await Wait.Frame();
    }

    private static async ValueTask EndGameAsync()
    {
        MapManager.Instance.Reset();
        await PoolManager.Instance.ResetPool();
        SoundManager.Instance.StopSound(SoundName.BGM_Ingame);
        await Wait.Frame();
    }

    private ValueTask RestartGameAsync(bool isStopped) => LeaveAsync(isStopped, next: initMapConfig);

    private ValueTask NextGameAsync() =>
        LeaveAsync(isStopped: true, next: initMapConfig is null ? null : MapManager.Instance.GetNextMap(initMapConfig));

    private ValueTask QuitGameAsync(bool isStopped) => LeaveAsync(isStopped, next: null);

    /// <summary>Ends the battle behind the loading screen, then plays the next one or shows the stage select.</summary>
    private async ValueTask LeaveAsync(bool isStopped, MapConfig? next)
    {
        if (isLeaving || MapManager.Instance.CurrentMap is null)
            return;

        isLeaving = true;
        try
        {
            UIManager.Instance.GetUI<UILoadingScreen>().Show(LoadingSeconds);
            if (!isStopped)
                await StopGameAsync();
            await EndGameAsync();
            if (next is not null)
                await Wait.Seconds(NextBattleDelay);
        }
        finally
        {
            isLeaving = false;
        }

        if (next is null)
            UIManager.Instance.GetUI<UILobby>().Show();
        else
            await StartGameAsync(next);
    }

    private static void ResetClock(bool isRunning)
    {
        TimeManager.Instance.ResetIngameTiming();
        TimeManager.Instance.SetIngameTiming(isRunning);
    }
}
