/*
 * Pages through the heroes, shows the figures and skills of one, and lets the player choose it or
 * pay for its next level. The hero on view is the one piece of state kept here; its level and the
 * chosen hero are read afresh from the player data, so a handler changes one of these and then
 * redraws it all through UpdateHeroInfo. Buying and upgrading share OfferNextLevel: the purchase
 * dialog takes the payment and calls back, and the level rises only in the success callback.
 */
namespace Game;

/// <summary>The roster: buy a hero, raise a hero's level and choose who fights.</summary>
public sealed class UIHero : UIBase
{
    /// <summary>
    /// Browsing moves this without touching the chosen hero, which changes only in OnPressSelect.
    /// </summary>
    private HeroType currentHeroType;

    public required Label TmpHeroName { get; init; }
    public required Label TmpHeroLevel { get; init; }
    public required Label TmpHeroHealth { get; init; }
    public required Label TmpHeroArmor { get; init; }
    public required Label TmpHeroAttackDamage { get; init; }

    /// <summary>The icons of physical and of magic damage, in that order.</summary>
    public required IReadOnlyList<Image> ImgHeroDamageKinds { get; init; }

    public required Label TmpHeroAttackRate { get; init; }
    public required Label TmpActiveSkillName { get; init; }
    public required Label TmpActiveSkillDescription { get; init; }
    public required Label TmpPassiveSkillName { get; init; }
    public required Label TmpPassiveSkillDescription { get; init; }

    /// <summary>Like the two lists of skill icons, one for each hero in the order of <see cref="HeroType"/>.</summary>
    public required IReadOnlyList<SceneObject> ImgHeroAvatars { get; init; }

    public required IReadOnlyList<SceneObject> ImgHeroActiveSkill { get; init; }
    public required IReadOnlyList<SceneObject> ImgHeroPassiveSkill { get; init; }

    /// <summary>One mark for each level, shown once it is owned.</summary>
    public required IReadOnlyList<SceneObject> LevelMarks { get; init; }

    public required SceneObject ChosenMark { get; init; }
    public required Button BtnBack { get; init; }
    public required Button BtnLeft { get; init; }
    public required Button BtnRight { get; init; }
    public required Button BtnSelect { get; init; }
    public required Button BtnUpgrade { get; init; }
    public required Button BtnBuy { get; init; }
    public required IReadOnlyList<HeroUpgradeConfig> HeroUpgradeConfigs { get; init; }

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>0 while the hero on view is not owned.</summary>
    private int CurrentHeroLevel => Player.GetHeroLevel(currentHeroType);

    public override void Initialize()
    {
        base.Initialize();
        BtnBack.Clicked += OnPressBack;
        BtnLeft.Clicked += OnPressLeft;
        BtnRight.Clicked += OnPressRight;
        BtnSelect.Clicked += OnPressSelect;
        BtnUpgrade.Clicked += OnPressUpgrade;
        BtnBuy.Clicked += OnPressBuy;
    }

    protected override Task ShowAsync(object?[] args)
    {
        // Each opening starts from the chosen hero, so one that was merely browsed to last time is
        // forgotten.
        currentHeroType = Player.GetCurrentHero();
        UpdateHeroInfo();
        return base.ShowAsync(args);
    }

    /// <summary>
    /// Throws when nothing matches, so the list needs an entry for each hero at each level from 1
    /// to HeroManager.MaxLevel.
    /// </summary>
    private HeroUpgradeConfig ConfigOf(int level) =>
        HeroUpgradeConfigs.First(config => config.HeroType == currentHeroType && config.HeroLevel == level);

    private void UpdateHeroInfo()
    {
        // A hero not yet owned has level 0 and is previewed at level 1, the level that buying
        // gives.
        int shownLevel = Math.Max(CurrentHeroLevel, 1);
        ShowStats(EntityManager.Instance.GetEntityStats(EntityType.Hero, currentHeroType.ToString(), shownLevel));
        ShowSkills(ConfigOf(shownLevel));
        // Takes the real level, not the shown one: the preview's 1 would make a hero at level 0
        // look owned.
        ShowOwnership(CurrentHeroLevel);
        // The avatars bound the loop, so both lists of skill icons need at least as many entries.
        for (int i = 0; i < ImgHeroAvatars.Count; i++)
        {
            bool isOnView = i == (int)currentHeroType;
            ImgHeroAvatars[i].Active = ImgHeroActiveSkill[i].Active = ImgHeroPassiveSkill[i].Active = isOnView;
        }

        // Browse checks no bounds itself; these two lines keep it inside the enum. A hero placed
        // before Finwe or after Istari needs them changed.
        BtnLeft.Interactable = currentHeroType != HeroType.Finwe;
        BtnRight.Interactable = currentHeroType != HeroType.Istari;
    }

    private void ShowStats(EntityStats stats)
    {
        TmpHeroName.Text = stats.Name.ToUpperInvariant();
        TmpHeroLevel.Text = $"Level {stats.Level}";
        TmpHeroHealth.Text = $"{stats.HealthBase:G7}";
        // Armor is stored as a fraction: 0.25 reads 25 %.
        TmpHeroArmor.Text = $"{stats.PhysicArmorBase * 100:G7} %";
        TmpHeroAttackRate.Text = $"{stats.AttackRateBase:G7}";
        // The hero decides the kind of damage, not the stats, so another hero with magic damage
        // must be added here.
        bool isMagic = currentHeroType == HeroType.Istari;
        ImgHeroDamageKinds.ShowOnly(isMagic ? 1 : 0);
        TmpHeroAttackDamage.Text = isMagic
            ? $"{stats.MagicDamageBaseMin:G7}-{stats.MagicDamageBaseMax:G7}"
            : $"{stats.PhysicDamageBaseMin:G7}-{stats.PhysicDamageBaseMax:G7}";
    }

    private void ShowSkills(HeroUpgradeConfig config)
    {
        TmpActiveSkillName.Text = config.ActiveName;
        TmpActiveSkillDescription.Text = config.ActiveDescription;
        TmpPassiveSkillName.Text = config.PassiveName;
        TmpPassiveSkillDescription.Text = config.PassiveDescription;
    }

    private void ShowOwnership(int level)
    {
        bool isOwned = level >= 1;
        ChosenMark.Active = currentHeroType == Player.GetCurrentHero();
        BtnSelect.Object.Active = isOwned;
        // Reads the mark set above, so that line must come first.
        BtnSelect.Interactable = isOwned && !ChosenMark.Active;
        // Also turns Buy back on after OfferNextLevel has switched it off, as the next line does
        // for Upgrade.
        BtnBuy.Object.Active = BtnBuy.Interactable = !isOwned;
        BtnUpgrade.Interactable = isOwned && level < HeroManager.MaxLevel;
        // Level 2 lights the marks at 0 and 1; level 0 lights none.
        for (int i = 0; i < LevelMarks.Count; i++)
            LevelMarks[i].Active = i < level;
    }

    private void OnPressLeft() => Browse(-1);

    private void OnPressRight() => Browse(1);

    private void Browse(int step)
    {
        BlockAndClick(SoundName.SFX_UI_SwitchHero);
        currentHeroType += step;
        UpdateHeroInfo();
    }

    private void OnPressSelect()
    {
        BlockAndClick();
        Player.ChangeHero(currentHeroType);
        UpdateHeroInfo();
    }

    private void OnPressBuy() => OfferNextLevel(BtnBuy);

    private void OnPressUpgrade() => OfferNextLevel(BtnUpgrade);

    /// <summary>
    /// Buy starts from level 0 and so asks for the entry of level 1; Upgrade at level 2 asks for
    /// that of level 3. The pressed button stays off until a callback redraws the screen.
    /// </summary>
    private void OfferNextLevel(Button pressed)
    {
        BlockAndClick();
        pressed.Interactable = false;
        var next = ConfigOf(CurrentHeroLevel + 1);
        var upgrade = Upgrade.Of(next.HeroType, next.HeroLevel);
        var dialog = UIManager.Instance.GetUI<UIPurchase>();
        // The callback holds the entry being paid for, so success grants that hero and level
        // whatever is on view by then.
        dialog.Show(next.GemCost, next.GoldCost, () => OnUpgradeSuccess(next), OnUpgradeFail, upgrade);
    }

    private void OnUpgradeSuccess(HeroUpgradeConfig bought)
    {
        Player.ChangeHeroLevel(bought.HeroType, bought.HeroLevel);
        UpdateHeroInfo();
    }

    /// <summary>
    /// Grants no level, but the redraw is still needed to turn the pressed button back on.
    /// </summary>
    private void OnUpgradeFail() => UpdateHeroInfo();

    private void OnPressBack()
    {
        BlockAndClick();
        Hide(0);
    }
}
