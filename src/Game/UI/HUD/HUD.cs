/*
 * Shows the battle's numbers and buttons, and hands out pooled floating numbers, health bars and
 * trigger points. Other code pushes values in through the setters, which pass them on to the
 * widgets, clamping health, gold and waves on the way. Initialize wires the buttons, and ShowAsync
 * blanks the display before the base class shows the screen. A press on a skill button comes back
 * to ResetButton through Instance, so that starting one tap action drops the others.
 */
namespace Game;

/// <summary>The battle's overlay: counters, hero panel, skill buttons, and the source of its pooled parts.</summary>
public sealed class HUD : UIBase
{
    public const string HealthBarAllies = "HUD_HealthBarAllies";
    public const string HealthBarEnemy = "HUD_HealthBarEnemy";

    private const int MaxWaveShown = 99;
    private const float TitleSeconds = 2.5f;
    private const float HeroButtonRest = 1;

    private readonly FloatingNumberSpacing floatingNumbers = new();
    /// <summary>
    /// Kept for the wave label, which is rewritten only when the current wave is set. Set the
    /// maximum first, or the label shows the old one: with 12 kept, a current wave of 3 gives 3/12.
    /// </summary>
    private int maxWave;

    public static HUD Instance => UIManager.Instance.GetUI<HUD>();

    public required Label TmpHealth { get; init; }
    public required Label TmpGold { get; init; }
    public required Label TmpWave { get; init; }
    public required HUD_SkillButton BtnLightningSkill { get; init; }
    public required HUD_SkillButton BtnHeroSkill { get; init; }

    /// <summary>Indexed by <see cref="HeroType"/>.</summary>
    public required IReadOnlyList<Image> ImgHeroAvatar { get; init; }

    public required Label TmpHeroLevel { get; init; }
    public required Slider SliderHeroHealth { get; init; }
    public required Button BtnHero { get; init; }
    public required SceneObject RectHealthBar { get; init; }
    public required SceneObject RectTriggerPoint { get; init; }
    public required SceneObject TransFloatingText { get; init; }
    public required HUD_BuildingPanel BuildingPanel { get; init; }
    public required HUD_BuildingInfo BuildingInfo { get; init; }
    public required SceneObject RectStageTitle { get; init; }
    public required Label TmpStageTitle { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        BtnLightningSkill.Initialize();
        BtnHeroSkill.Initialize();
        BtnHero.Clicked += () => OnPressHero().Forget();
        BuildingPanel.Initialize();
    }

    public void SetPlayerHealth(int value) => TmpHealth.Text = $"{Math.Clamp(value, 0, PlayerInGame.MaxHealth)}";

    public void SetPlayerGold(int value) => TmpGold.Text = $"{Math.Clamp(value, 0, PlayerInGame.MaxGold)}";

    public void SetPlayerMaxWave(int value) => maxWave = Math.Clamp(value, 0, MaxWaveShown);

    public void SetPlayerCurrentWave(int value) => TmpWave.Text = $"{Math.Clamp(value, 0, MaxWaveShown)}/{maxWave}";

    public void SetHeroAvatar(string heroName)
    {
        // The name must match a HeroType member exactly, case included; an unknown one leaves the
        // avatar as it was. The member's value is then the index of the image to show.
        if (Enum.IsDefined(typeof(HeroType), heroName))
            ImgHeroAvatar.ShowOnly((int)GameUltilities.GetHeroType(heroName));
    }

    public void SetHeroLevel(int level) => TmpHeroLevel.Text = $"{level}";

    public void SetHeroMaxHealth(float maxHealth) => SliderHeroHealth.MaxValue = maxHealth;

    public void SetHeroCurrentHealth(float health) => SliderHeroHealth.Value = health;

    public void SetHeroSkillButton(
        float skillCountdown, HUD_SkillButtonType skillButtonType, int indexImage, Action<object?> onTrigger) =>
        BtnHeroSkill.Setup(skillCountdown, skillButtonType, indexImage, onTrigger);

    public void SetLightningSkillButton(
        float skillCountdown, HUD_SkillButtonType skillButtonType, int indexImage, Action<object?> onTrigger) =>
        BtnLightningSkill.Setup(skillCountdown, skillButtonType, indexImage, onTrigger);

    /// <summary>
    /// Shows the amount rounded down and without its sign, unless that is 0. An amount that is no number, or an
    /// infinite one, has no digits to show.
    /// </summary>
    public void SpawnFloatingNumber(float amount, Vector2 worldPos, HUD_FloatingTextColor color)
    {
        // Rounding down comes before the sign is dropped, so 3.7 shows 3, but -3.7 becomes -4 and
        // shows 4. An amount from 0 to just under 1 gives 0, and nothing is taken from the pool.
        float number = MathF.Abs(MathF.Floor(amount));
        if (number == 0 || !float.IsFinite(number))
            return;
        var text = PoolManager.Instance.Take<HUD_FloatingText>(TransFloatingText);
        text.Show(number, worldPos, color);
        // Place reads the position and extent that Show has just set, and may move the start up,
        // so it has to come last.
        floatingNumbers.Place(text);
    }

    public HUD_HealthBar GetHealthBarAllies() =>
        PoolManager.Instance.Take<HUD_HealthBar>(RectHealthBar, HealthBarAllies);

    public HUD_HealthBar GetHealthBarEnemy() =>
        PoolManager.Instance.Take<HUD_HealthBar>(RectHealthBar, HealthBarEnemy);

    public HUD_TriggerPoint GetTriggerPoint() => PoolManager.Instance.Take<HUD_TriggerPoint>(RectTriggerPoint);

    public HUD_BuildingPanel GetBuildingPanel() => BuildingPanel;

    public HUD_BuildingInfo GetBuildingInfo() => BuildingInfo;

    /// <summary>
    /// Completes only when the title is hidden again, so a caller that awaits it waits out the 2.5
    /// seconds.
    /// </summary>
    public async ValueTask ShowTitleStage(int stage, int level)
    {
        TmpStageTitle.Text = $"STAGE {stage}-{level}";
        RectStageTitle.Active = true;
        await Wait.Seconds(TitleSeconds);
        RectStageTitle.Active = false;
    }

    /// <summary>Drops whatever is waiting for a tap: a skill's aim, the hero's move order, the build ring.</summary>
    public void ResetButton()
    {
        BtnLightningSkill.ResetButton();
        BtnHeroSkill.ResetButton();
        GameEvent.PostHeroResetMove();
        GameEvent.PostTriggerBuildingPanel_Close();
    }

    protected override async Task ShowAsync(object?[] args)
    {
        SetPlayerHealth(0);
        SetPlayerGold(0);
        SetPlayerMaxWave(0);
        SetPlayerCurrentWave(0);
        SetHeroLevel(0);
        SetHeroMaxHealth(0);
        SetHeroCurrentHealth(0);
        // With Hide and no slot, SetState reaches no await, so the panel is already hidden when
        // this call returns and the forgotten task has nothing left to do.
        BuildingPanel.SetState(HUD_BuildPanelState.Hide, null).Forget();
        BuildingInfo.Hide();
        RectStageTitle.Active = false;
        await base.ShowAsync(args);
    }

    private async ValueTask OnPressHero()
    {
        // The reset also drops the hero's pending move order, so it has to run before the select
        // event and not after it.
        ResetButton();
        GameEvent.PostHeroSelect();
        BtnHero.Interactable = false;
        await Wait.Seconds(HeroButtonRest);
        BtnHero.Interactable = true;
    }
}
