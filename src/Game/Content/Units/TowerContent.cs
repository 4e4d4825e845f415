/*
 * Reads the tuning of the three shooting towers, checks it, and then adds the stats and art of
 * every building type but None. The tuning comes from one JSON file, while Stats and Art are left
 * out of the JSON and filled in by Load.
 */
using System.Text.Json.Serialization;

namespace Game;

/// <summary>The towers' stats, tuning and art.</summary>
public sealed record TowerContent(
    TowerTuning<EntityBattleSpell_ArcherPassiveConfig, EntityBattleSpell_ArcherSpellConfig> Archer,
    TowerTuning<EntityBattleSpell_CannonPassiveConfig, EntityBattleSpell_CannonSpellConfig> Cannon,
    TowerTuning<EntityBattleSpell_MagePassiveConfig, EntityBattleSpell_MageSpellConfig> Mage)
{
    /// <summary>
    /// With a top level of 7 this gives 7 - 5 + 1 = 3 spell tiers, for levels 5, 6 and 7. Changing
    /// it changes how many tiers the file must hold.
    /// </summary>
    public const int FirstSpellLevel = 5;

    private const string File = "data/towers.json";

    [JsonIgnore]
    public IReadOnlyList<EntityStatsDefinition> Stats { get; private init; } = [];

    [JsonIgnore]
    public IReadOnlyDictionary<BuildingType, TowerArt> Art { get; private init; } =
        new Dictionary<BuildingType, TowerArt>();

    public static TowerContent Load()
    {
        var content = Content.Read<TowerContent>(File);
        Check("archer", content.Archer);
        Check("cannon", content.Cannon);
        Check("mage", content.Mage);
        // Makes a copy with the two properties set, leaving the record that was read as it is.
        return content with
        {
            Stats = [.. StatsFile.LoadAll<BuildingType>(EntityType.Building, GameConstant.MaxBuildingLevel)],
            Art = Enum.GetValues<BuildingType>().Except([BuildingType.None]).ToDictionary(type => type, TowerArt.Load),
        };
    }

    private static void Check<TPassive, TSpell>(string tower, TowerTuning<TPassive, TSpell> tuning)
        where TPassive : class
        where TSpell : class
    {
        TuningCheck.Run(File, $"{tower}.shot", tuning.Shot);
        TuningCheck.RunTiers(File, $"{tower}.passive", tuning.Passive, Tiers.HeroTiers);
        TuningCheck.RunTiers(File, $"{tower}.spell", tuning.Spell, GameConstant.MaxBuildingLevel - FirstSpellLevel + 1);
    }
}
