namespace Game;

/// <summary>A button of the build ring with its price tag.</summary>
public sealed class HUD_BuildingPanelButton : Component
{
    private const float FadedAlpha = 0.5f;

    private static readonly TextStyle Affordable = Lettering.Outlined(15, Palette.Gold);
    private static readonly TextStyle TooDear = Lettering.Outlined(15, Palette.Red);

    /// <summary>Carries the button, and keeps the field from showing through it when it is faded.</summary>
    public required Widget Socket { get; init; }

    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required Widget RectValue { get; init; }
    public required Label TmpValue { get; init; }

    public void Initialize(Action onClick) => Button.Clicked += onClick;

    /// <param name="value">The price; 0 shows no tag.</param>
    public void SetState(HUD_BuildingPanelButtonState state, int value = 0)
    {
        Object.Active = state != HUD_BuildingPanelButtonState.Hide;
        if (Object.Active)
        {
            Button.Interactable = state == HUD_BuildingPanelButtonState.Interactable;
            Button.Tint = Icon.Tint = Colour.White.Fade(Button.Interactable ? 1 : FadedAlpha);
            TmpValue.Style = Button.Interactable ? Affordable : TooDear;
        }

        RectValue.Active = value != 0;
        TmpValue.Text = $"{value}";
    }
}
