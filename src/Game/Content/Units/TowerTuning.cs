namespace Game;

/// <summary>A shooting tower's numbers beyond its stats.</summary>
/// <param name="Shot">Its normal attack.</param>
/// <param name="Passive">One tier for every two levels of its hero.</param>
/// <param name="Spell">One tier for each of the tower's last three levels.</param>
public sealed record TowerTuning<TPassive, TSpell>(
    TowerShot Shot, IReadOnlyList<TPassive> Passive, IReadOnlyList<TSpell> Spell);
