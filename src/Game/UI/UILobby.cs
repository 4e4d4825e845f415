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

    private static (int Stage, int Level) Reached => PlayerDataManager.Instance.GetReachStage();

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
        BtnLeft.Clicked += OnPressLeft;
        BtnRight.Clicked += OnPressRight;
        BtnShop.Clicked += OnPressShop;
        BtnHero.Clicked += OnPressHero;
        BtnUpgrade.Clicked += OnPressUpgrade;
    }

    protected override async Task ShowAsync(object?[] args)
    {
        LoadListStage();
        ShowSelected();
        await base.ShowAsync(args);
        if (!SoundManager.Instance.IsSoundPlaying(SoundName.BGM_Lobby))
            SoundManager.Instance.PlaySound(SoundName.BGM_Lobby, isLoop: true);
    }

    protected override async Task HideAsync(float delay)
    {
        await base.HideAsync(delay);
        SoundManager.Instance.StopSound(SoundName.BGM_Lobby);
    }

    private static void OnPressShop() => OnPressOpen<UIShop>();

    private static void OnPressHero() => OnPressOpen<UIHero>();

    private static void OnPressUpgrade() => OnPressOpen<UIBuilding>();

    private static void OnPressOpen<T>() where T : UIBase
    {
        BlockAndClick();
        Open<T>();
    }

    /// <summary>Goes back to the battle last started, wherever the player had browsed to.</summary>
    private void LoadListStage()
    {
        var lastStarted = PlayerDataManager.Instance.GetCurrentStage();
        currentIndex = MapConfigs.Index().First(entry => (entry.Item.Stage, entry.Item.Level) == lastStarted).Index;
    }

    private void ShowSelected()
    {
        UpdateButtonStageStatus();
        UpdateStageText();
        Preview.Show(Selected, Reached);
    }

    private void UpdateButtonStageStatus()
    {
        BtnLeft.Interactable = currentIndex > 0;
        BtnRight.Interactable = (Selected.Stage, Selected.Level).CompareTo(Reached) < 0;
    }

    private void UpdateStageText() => TmpStage.Text = $"{Selected.Stage}-{Selected.Level}";

    private void OnPressLeft() => Browse(-1);

    private void OnPressRight() => Browse(1);

    private void Browse(int step)
    {
        int index = currentIndex + step;
        if (index < 0 || index >= MapConfigs.Count)
            return;
        Click();
        currentIndex = index;
        ShowSelected();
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
        UIManager.Instance.GetUI<UILoadingScreen>().Show(LoadingSeconds);
        Hide(1);
    }

    private async Task OnPressStartAsync()
    {
        await Wait.Seconds(LoadingSeconds);
        GameEvent.PostStartGame(Selected);
    }
}
