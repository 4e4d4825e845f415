namespace Game;

/// <summary>Picks a tuning record by level. A level without an entry gives null.</summary>
public static class Tiers
{
    /// <summary>The number of tiers of whatever grows with the hero: one for every two of its ten levels.</summary>
    public const int HeroTiers = 5;

    /// <summary>One entry for each level, beginning with <paramref name="firstLevel"/>.</summary>
    public static T? ForLevel<T>(this IReadOnlyList<T> tiers, int level, int firstLevel = 1) where T : class =>
        level >= firstLevel && level - firstLevel < tiers.Count ? tiers[level - firstLevel] : null;

    public static T? ForHeroLevel<T>(this IReadOnlyList<T> tiers, int level) where T : class =>
        tiers.ForLevel((level + 1) / 2);

    /// <summary>The tier of the battle's hero, or null unless that hero is <paramref name="patron"/>.</summary>
    public static async ValueTask<T?> ForPatron<T>(this IReadOnlyList<T> tiers, HeroType patron) where T : class
    {
        if (HeroManager.Instance.Hero is not { } hero)
            return null;

        var stats = await hero.Stats();
        return GameUltilities.GetHeroType(stats.Name) == patron ? tiers.ForHeroLevel(stats.Level) : null;
    }
}
