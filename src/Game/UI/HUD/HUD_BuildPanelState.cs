namespace Game;

/// <summary>Which buttons the build ring offers.</summary>
public enum HUD_BuildPanelState
{
    Hide,
    Build,
    Option,
    SetAnchor,
}
