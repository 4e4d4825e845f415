namespace Game;

/// <summary>The stage select. The shop, the roster and the tech tree open on top of it.</summary>
public sealed class UILobby : UIBase
{
    private const float LoadingSeconds = 10;

    private int currentIndex;

    public required Label TmpStage { get; init; }
    public required StagePreview Preview { get; init; }
    public required Button BtnBack { get; init; }
    public required Button BtnStart { get; init; }
    public required Button BtnLeft { get; init; }
    public required Button BtnRight { get; init; }
    public required Button BtnShop { get; init; }
    public required Button BtnHero { get; init; }
    public required Button BtnUpgrade { get; init; }

    public MapConfig Selected => MapConfigs[currentIndex];

    private static IReadOnlyList<MapConfig> MapConfigs => MapManager.Instance.MapConfigs;

    /// <summary>
    /// One of the two screens is about to hide. An earlier timer can end the blocker meanwhile, and leaving then would
    /// end with no screen up, or with the title screen over the battle.
    /// </summary>
    private static bool IsSwappingWithHome => UIManager.Instance.GetUI<UIHome>().Object.Active;

    public override void Initialize()
    {
        base.Initialize();
        BtnBack.Clicked += OnPressBack;
        BtnStart.Clicked += OnPressStart;
        BtnLeft.Clicked += () => Browse(-1);
        BtnRight.Clicked += () => Browse(1);
        BtnShop.Clicked += OnPressOpen<UIShop>;
        BtnHero.Clicked += OnPressOpen<UIHero>;
        BtnUpgrade.Clicked += OnPressOpen<UIBuilding>;
    }

    protected override async Task ShowAsync(object?[] args)
    {
        var lastStarted = PlayerDataManager.Instance.GetCurrentStage();
        Select(MapConfigs.Index().FirstOrDefault(entry => (entry.Item.Stage, entry.Item.Level) == lastStarted).Index);
        await base.ShowAsync(args);
        if (!SoundManager.Instance.IsSoundPlaying(SoundName.BGM_Lobby))
            SoundManager.Instance.PlaySound(SoundName.BGM_Lobby, isLoop: true);
    }

    protected override async Task HideAsync(float delay)
    {
        await base.HideAsync(delay);
        SoundManager.Instance.StopSound(SoundName.BGM_Lobby);
    }

    private static void OnPressOpen<T>() where T : UIBase
    {
        BlockAndClick();
        Open<T>();
    }

    private void Select(int index)
    {
        currentIndex = index;
        var reached = PlayerDataManager.Instance.GetReachStage();
        BtnLeft.Interactable = index > 0;
        BtnRight.Interactable = (Selected.Stage, Selected.Level).CompareTo(reached) < 0;
        TmpStage.Text = $"{Selected.Stage}-{Selected.Level}";
        Preview.Show(Selected, reached);
    }

    private void Browse(int step)
    {
        int index = currentIndex + step;
        if (index < 0 || index >= MapConfigs.Count)
            return;
        Click();
        Select(index);
    }

    private void OnPressBack()
    {
        if (IsSwappingWithHome)
            return;

        OnPressOpen<UIHome>();
        Hide(0.5f);
    }

    private void OnPressStart()
    {
        if (IsSwappingWithHome)
            return;

        BlockAndClick();
        // Only the first change is accepted; the playing state then stays and starts each battle on the event.
        GameStateMachine.Instance.ChangeState<StatePlaying>();
        OnPressStartAsync().Forget();
        Open<UILoadingScreen>(LoadingSeconds);
        Hide(1);
    }

    private async Task OnPressStartAsync()
    {
        await Wait.Seconds(LoadingSeconds);
        GameObserver.PostEvent(GameEvent.StartGame, Selected);
    }
}
