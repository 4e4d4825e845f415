namespace Game;

/// <summary>A unit's kind. The member names are also the tags of the units' objects.</summary>
public enum EntityType
{
    None,
    Building,
    Hero,
    Mob,
    Soldier,
}
