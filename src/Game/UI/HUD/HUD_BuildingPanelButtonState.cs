namespace Game;

/// <summary>How a button of the build ring looks.</summary>
public enum HUD_BuildingPanelButtonState
{
    Hide,
    Interactable,
    Fade,
}
