namespace Game;

/// <summary>The heroes. A member's name is also that of its template, its stats and its saved progress.</summary>
public enum HeroType
{
    None = -1,
    Finwe,
    Barahir,
    Durin,
    Istari,
}
