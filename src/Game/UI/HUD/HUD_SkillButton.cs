namespace Game;

/// <summary>A skill's button: fires at the press or at a tapped point, then cools down.</summary>
public sealed class HUD_SkillButton : Component
{
    private Action<object?>? onTrigger;
    private float skillCountdown;
    private float cd;

    /// <summary>The hero's states in which a press is taken. In any other the button looks not ready.</summary>
    public required IReadOnlyList<EntityState> AvailableState { get; init; }

    public required IReadOnlyList<Image> ImgSkills { get; init; }
    public required SceneObject RectSelecting { get; init; }
    public required Button BtnSkillSelect { get; init; }
    public required Button BtnSkillClose { get; init; }
    public required Image ImgCountdown { get; init; }

    public HUD_SkillButtonType SkillButtonType { get; private set; }
    public HUD_SkillButtonState State { get; private set; }

    private bool IsAiming => State == HUD_SkillButtonState.Waiting;

    private bool IsHeroReady => HeroManager.Instance.Hero is { } hero && AvailableState.Contains(hero.EntityState);

    public void Initialize()
    {
        BtnSkillSelect.Clicked += OnPressSelect;
        BtnSkillClose.Clicked += OnPressClose;
    }

    /// <param name="onTrigger">Gets the target as a <see cref="Vector2"/>, or null from a direct skill.</param>
    public void Setup(
        float skillCountdown, HUD_SkillButtonType skillButtonType, int indexImage, Action<object?> onTrigger)
    {
        this.onTrigger = onTrigger;
        this.skillCountdown = skillCountdown;
        SkillButtonType = skillButtonType;
        ImgSkills.ShowOnly(indexImage);
        SetState(HUD_SkillButtonState.Available);
    }

    public void SetState(HUD_SkillButtonState state)
    {
        if (!Enum.IsDefined(state))
            return;

        bool isAiming = state == HUD_SkillButtonState.Waiting;
        bool isCooling = state == HUD_SkillButtonState.Trigger;

        // Both buttons share the aim area: one that merely finishes its cooldown must not take it from the other.
        if (isAiming || IsAiming)
            MapManager.Instance.CurrentMap?.SetMapHeroSkillInteraction(isAiming);

        State = state;
        cd = isCooling ? skillCountdown : 0;
        ImgCountdown.RadialFill = isCooling ? 1 : 0;
        RectSelecting.Active = isAiming;
        BtnSkillClose.Interactable = isAiming;
        ShowReadiness();
    }

    /// <summary>Stops aiming; a running cooldown goes on.</summary>
    public void ResetButton()
    {
        if (IsAiming)
            SetState(HUD_SkillButtonState.Available);
    }

    protected override void OnFrame()
    {
        // A hero who falls while the skill aims can't cast it where it lies.
        if (IsAiming && !IsHeroReady)
            SetState(HUD_SkillButtonState.Available);
        ShowReadiness();

        if (State == HUD_SkillButtonState.Trigger)
            CoolDown();
        else if (IsAiming && FieldTap.On(GameConstant.TagMapHeroSkillInteraction) is { } tap)
            Fire(tap.Point);
    }

    private void CoolDown()
    {
        if (Countdown.RanOut(ref cd))
        {
            SetState(HUD_SkillButtonState.Available);
            return;
        }

        ImgCountdown.RadialFill = Math.Clamp(cd / skillCountdown, 0, 1);
    }

    /// <summary>Greys the button while the hero can't use it, whether it is cooling down or not.</summary>
    private void ShowReadiness()
    {
        bool isHeroReady = IsHeroReady;
        BtnSkillSelect.IsGrey = !isHeroReady;
        BtnSkillSelect.Interactable = isHeroReady && State == HUD_SkillButtonState.Available;
    }

    private void OnPressSelect()
    {
        if (!IsHeroReady)
            return;

        SoundManager.Instance.PlaySound(SoundName.SFX_UI_GeneralButton);
        HUD.Instance.ResetButton();
        if (SkillButtonType == HUD_SkillButtonType.Indirect)
            SetState(HUD_SkillButtonState.Waiting);
        else
            Fire(null);
    }

    private void OnPressClose()
    {
        SoundManager.Instance.PlaySound(SoundName.SFX_UI_GeneralButton);
        SetState(HUD_SkillButtonState.Available);
    }

    private void Fire(object? target)
    {
        // The battle can end in the very frame of the tap.
        if (HeroManager.Instance.Hero is null)
            return;

        SetState(HUD_SkillButtonState.Trigger);
        onTrigger?.Invoke(target);
    }
}
