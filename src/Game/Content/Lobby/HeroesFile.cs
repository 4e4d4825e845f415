/*
 * Turns the roster file into one flat list with an entry for each hero at each level, ordered by
 * hero and then by level. Load checks the heroes, then LevelsOf checks each hero's prices and
 * fills both skill texts with the numbers that SkillNumbers gives for that level. A broken rule
 * throws a ContentException, so no partial list is returned.
 */
namespace Game;

/// <summary>Reads the roster: each hero's prices by level, and skill texts with a {name} for each number.</summary>
internal static class HeroesFile
{
    private const string File = "data/lobby/heroes.json";

    public static List<HeroUpgradeConfig> Load(SkillNumbers numbers)
    {
        var heroes = Content.Read<Hero[]>(File);
        // Compares order as well as content, so a missing, repeated or moved hero fails.
        // Enum.GetValues sorts by numeric value, which sets the order.
        if (!heroes.Select(hero => hero.HeroType).SequenceEqual(Enum.GetValues<HeroType>().Except([HeroType.None])))
            throw new ContentException(File, "", "must list every hero once, in the roster's order");
        // LevelsOf is lazy; the spread runs it to its end, so its checks throw inside Load.
        return [.. heroes.SelectMany((hero, i) => LevelsOf(hero, $"[{i}]", numbers))];
    }

    private static IEnumerable<HeroUpgradeConfig> LevelsOf(Hero hero, string field, SkillNumbers numbers)
    {
        if (hero.Prices.Count != HeroManager.MaxLevel)
            throw new ContentException(File, $"{field}.prices", $"needs {HeroManager.MaxLevel} levels");

        foreach (var (i, price) in hero.Prices.Index())
        {
            LobbyContent.CheckPrice(File, $"{field}.prices[{i}]", price.Coins, price.Gems);
            // Prices count from index 0 and levels from 1, so prices[0] goes with level 1.
            var values = numbers.Of(hero.HeroType, i + 1);
            yield return new(
                hero.HeroType,
                i + 1,
                price.Gems,
                price.Coins,
                hero.ActiveName,
                DescriptionText.Fill(hero.ActiveDescription, values, File, $"{field}.activeDescription"),
                hero.PassiveName,
                DescriptionText.Fill(hero.PassiveDescription, values, File, $"{field}.passiveDescription"));
        }
    }

    private sealed record Price(int Coins, int Gems);

    private sealed record Hero(
        HeroType HeroType,
        string ActiveName,
        string ActiveDescription,
        string PassiveName,
        string PassiveDescription,
        IReadOnlyList<Price> Prices);
}
