namespace Game;

/// <summary>What the settings and the pause screen share: three switches, and stopping time while shown.</summary>
public abstract class UIOptions : UIBase
{
    private bool isClosing;

    public required Button BtnBack { get; init; }
    public required OptionToggle BGM { get; init; }
    public required OptionToggle SFX { get; init; }
    public required OptionToggle Vibration { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        BtnBack.Clicked += OnPressBack;
        BGM.Button.Clicked += () => Switch(() => GameConstant.BGM = !GameConstant.BGM);
        SFX.Button.Clicked += () => Switch(() => GameConstant.SFX = !GameConstant.SFX);
        Vibration.Button.Clicked += () => Switch(() => GameConstant.Vibration = !GameConstant.Vibration);
    }

    protected override Task ShowAsync(object?[] args)
    {
        Time.Scale = 0;
        UpdateToggles();
        return base.ShowAsync(args);
    }

    protected override async Task HideAsync(float delay)
    {
        // The second hide of a double click would end the next show and leave its pause behind.
        if (isClosing)
            return;

        // At once: an ad that opened in the screen's last frame would put the pause back when it closes, for good.
        Time.Scale = 1;
        isClosing = true;
        await base.HideAsync(delay);
        isClosing = false;
    }

    protected virtual void UpdateToggles()
    {
        BGM.Show(GameConstant.BGM);
        SFX.Show(GameConstant.SFX);
        Vibration.Show(GameConstant.Vibration);
    }

    private void Switch(Action invert)
    {
        Click();
        invert();
        SoundManager.Instance.UpdateMixer();
        UpdateToggles();
    }

    private void OnPressBack()
    {
        Click();
        Hide(0);
    }
}
