/*
 * Builds the screens' data from the captions, the scenes, the tech tree and the hero roster.
 * LoadTechTree checks that the nodes stand in a fixed order before it fills their descriptions
 * from TechTable, while HeroesFile prepares the heroes with numbers from SkillNumbers. Both put
 * their prices through CheckPrice.
 */
namespace Game;

/// <summary>What the screens show and sell.</summary>
public sealed record LobbyContent(
    ScreenTexts Texts,
    LobbyScenes Scenes,
    IReadOnlyList<BuildingUpgradeConfig> TechTree,
    IReadOnlyList<HeroUpgradeConfig> HeroUpgrades)
{
    private static int TechLevels => TechTable.MaxLevel;

    private const string TechFile = "data/lobby/tech-tree.json";

    /// <summary>The heroes' descriptions take their numbers from the tuning of the towers and the fighters.</summary>
    public static LobbyContent Load(TowerContent towers, FighterContent fighters) =>
        new(new ScreenTexts(), LobbyScenes.Load(), LoadTechTree(), HeroesFile.Load(new SkillNumbers(towers, fighters)));

    /// <summary>
    /// Fails only when neither amount is above 0: 0 coins with 5 gems passes, 0 with 0 throws.
    /// </summary>
    internal static void CheckPrice(string file, string field, int coins, int gems)
    {
        if (coins <= 0 && gems <= 0)
            throw new ContentException(file, field, "needs a price in coins or in gems");
    }

    /// <summary>Each description is written from the numbers of the node's level in the battle's tech tree.</summary>
    private static BuildingUpgradeConfig[] LoadTechTree()
    {
        var nodes = Content.Read<BuildingUpgradeConfig[]>(TechFile);
        var kinds = Enum.GetValues<BuildingType>().Except([BuildingType.None]).ToList();
        // Must come before the loop, as it keeps kinds[i / TechLevels] in range.
        if (nodes.Length != kinds.Count * TechLevels)
            throw new ContentException(TechFile, "", $"needs {TechLevels} nodes for each kind of tower");

        foreach (var (i, node) in nodes.Index())
        {
            // The index alone fixes kind and level. If TechLevels were 5, index 7 would be the
            // second kind (7 / 5 = 1) at level 3 (7 % 5 + 1).
            var (kind, level) = (kinds[i / TechLevels], i % TechLevels + 1);
            if (node.BuildingType != kind || node.BuildingLevel != level)
                throw new ContentException(TechFile, $"[{i}]", $"must be level {level} of {kind}");
            CheckPrice(TechFile, $"[{i}]", node.GoldCost, node.GemCost);
        }

        // Runs after the loop, so TechTable is asked only for kinds and levels that passed.
        return [.. nodes.Select((node, i) => node with
        {
            Description = DescriptionText.Fill(
                node.Description,
                TechNumbers.Of(TechTable.Of(node.BuildingType, node.BuildingLevel)),
                TechFile,
                $"[{i}].description"),
        })];
    }
}
