namespace Game;

/// <summary>The build ring's towers, numbered as <see cref="BuildingType"/>.</summary>
public enum HUD_BuildingPanel_BuildType
{
    None = -1,
    Archer,
    Barrack,
    Cannon,
    Mage,
}
