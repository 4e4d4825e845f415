/*
 * Builds the game's one scene in code. `Start` reads the content, then hands `Build` to the world
 * as a template. `Build` puts the interface, the states and the managers on child objects of the
 * scene and passes finished pieces on: the HUD to the screens, the checker to the ads, the camera
 * to the playing state. So the calls must keep an order in which a piece exists before it is
 * handed over.
 */
namespace Game;

/// <summary>Puts the game's one scene together: the interface, the states and every manager.</summary>
public static class SceneTemplate
{
    /// <summary>The hero takes orders in any state but death.</summary>
    public static IReadOnlyList<EntityState> HeroReadyStates { get; } =
        [EntityState.Idle, EntityState.Walk, EntityState.Duel];

    /// <summary>Starts the game in a world whose SDK has been installed.</summary>
    /// <exception cref="ContentException">The game's data is at fault.</exception>
    public static void Start(World world)
    {
        // The value is dropped on purpose: reading it here makes faulty data throw before the
        // world starts on the scene.
        _ = GameContent.Current;
        world.Start(new Template("Game", Build));
    }

    private static void Build(SceneObject scene)
    {
        var canvas = scene.AddChild("Canvas");
        canvas.Add(new Canvas());
        var hud = HudTemplate.Build(canvas, scene.AddChild("Overlays"));
        AddManager(scene, new UIManager { ListUI = ScreenTemplates.Build(canvas, hud) });

        var checker = scene.AddChild(nameof(InternetChecker)).Add(new InternetChecker());
        AddManager(scene, new AdsManager { InternetChecker = checker });
        AddManager(scene, BuildStates(scene.AddChild("States"), scene.AddChild("Camera").Add(new CameraController())));
        AddManager(scene, new SoundManager { SoundClips = GameContent.Current.Sounds });
        // `PoolTemplates.All` builds the templates as it lists them, so missing art or a unit
        // without a template throws at this line.
        AddManager(scene, new PoolManager { ListChildPrefab = PoolTemplates.All() });
        AddManager(scene, new TimeManager());
        AddManager(scene, new PlayerInGame());
        AddManager(scene, new PlayerDataManager());
        AddManager(scene, new MapManager { MapPrefabs = MapTemplate.All() });
        AddManager(scene, new EntityManager());
        AddManager(scene, new HeroManager());
        AddManager(scene, new MobManager());
        AddManager(scene, new BuildingManager());
        AddManager(scene, new SoldierManager());

        // Last, so that everything it initialises has been created.
        AddManager(scene, new GameManager());
    }

    /// <summary>
    /// `T` is inferred from the argument, so the child object bears the manager's class name, such
    /// as "MapManager".
    /// </summary>
    private static void AddManager<T>(SceneObject scene, T manager) where T : Singleton<T> =>
        scene.AddChild(typeof(T).Name).Add(manager);

    private static GameStateMachine BuildStates(SceneObject states, CameraController camera)
    {
        // The state and its handlers share this object. As the initialiser runs before the outer
        // `Add`, the handlers are attached ahead of `StatePlaying` itself.
        var playing = states.AddChild(nameof(StatePlaying));
        return new GameStateMachine
        {
            LobbyState = states.AddChild(nameof(StateLobby)).Add(new StateLobby()),
            PlayingState = playing.Add(new StatePlaying
            {
                HandlerFlowGame = playing.Add(new StatePlaying_FlowGameHandler()),
                HandlerSpawnMob = playing.Add(new StatePlaying_SpawnMobHandler()),
                HandlerBuild = playing.Add(new StatePlaying_BuildHandler()),
                HandlerHero = playing.Add(new StatePlaying_HeroHandler { AvailableState = HeroReadyStates }),
                HandlerLightningSpell = playing.Add(new StatePlaying_LightningSpellHandler()),
                CameraController = camera,
            }),
            EndState = states.AddChild(nameof(StateEnd)).Add(new StateEnd()),
        };
    }
}
