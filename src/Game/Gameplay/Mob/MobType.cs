namespace Game;

/// <summary>The kinds of enemy. A member's name is also that of its template and of its stats.</summary>
public enum MobType
{
    None = -1,
    Goblin,
    Snaga,
    Uruk,
    Morannon,
    Orc,
}
