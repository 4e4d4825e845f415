namespace Game;

/// <summary>The kinds of soldier. A member's name is also that of its template and of its stats.</summary>
public enum SoldierType
{
    None = -1,
    BarrackGuard,
    HeroGuard,
}
