namespace Game;

/// <summary>What the build ring offers for a standing tower.</summary>
public enum HUD_BuildingPanel_OptionType
{
    None = -1,
    Upgrade,
    Sell,
    SetAnchor,
}
