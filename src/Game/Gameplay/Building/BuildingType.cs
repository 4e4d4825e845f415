namespace Game;

/// <summary>A kind of tower. The member name is its pool name, its stats name and its key in the progress.</summary>
public enum BuildingType
{
    None = -1,
    Archer,
    Barrack,
    Cannon,
    Mage,
}
