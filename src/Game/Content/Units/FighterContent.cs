using System.Text.Json.Serialization;

namespace Game;

/// <summary>
/// The stats and tuning of enemies, soldiers and heroes. An enemy's ability has a tier for each of its levels; the
/// skills and the soldiers' passive have one for every two levels of their hero.
/// </summary>
public sealed record FighterContent(
    IReadOnlyList<EntityBattleSpell_SnagaSpellConfig> SnagaSpell,
    IReadOnlyList<EntityBattleSpell_UrukAuraConfig> UrukAura,
    IReadOnlyList<EntityBattleSpell_MorannonAuraConfig> MorannonAura,
    IReadOnlyList<EntityBattleSpell_MorannonSpellConfig> MorannonSpell,
    IReadOnlyList<EntityBattleSpell_FinweSpellConfig> FinweSpell,
    IReadOnlyList<EntityBattleSpell_DurinSpellConfig> DurinSpell,
    IReadOnlyList<EntityBattleSpell_IstariSpellConfig> IstariSpell,
    IReadOnlyList<EntityBattleSpell_SoldierPassiveConfig> SoldierPassive,
    FighterShots Shots)
{
    private const string File = "data/fighters.json";

    [JsonIgnore]
    public IReadOnlyList<EntityStatsDefinition> Stats { get; private init; } = [];

    /// <summary>By the member name of a fighter's kind.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<string, FighterArt> Art { get; private init; } = new Dictionary<string, FighterArt>();

    public static FighterContent Load()
    {
        var content = Content.Read<FighterContent>(File);
        content.Check();
        EntityStatsDefinition[] stats =
        [
            .. StatsFile.LoadAll<MobType>(EntityType.Mob, MobManager.MaxLevel),
            .. StatsFile.LoadAll<SoldierType>(EntityType.Soldier, GameConstant.MaxBuildingLevel),
            .. StatsFile.LoadAll<HeroType>(EntityType.Hero, HeroManager.MaxLevel),
        ];
        return content with
        {
            Stats = stats,
            Art = stats.GroupBy(level => level.Name).ToDictionary(
                kind => kind.Key, kind => FighterArt.Load([.. kind.Select(level => level.NewStats())])),
        };
    }

    private void Check()
    {
        TuningCheck.RunTiers(File, "snagaSpell", SnagaSpell, MobManager.MaxLevel);
        TuningCheck.RunTiers(File, "urukAura", UrukAura, MobManager.MaxLevel);
        TuningCheck.RunTiers(File, "morannonSpell", MorannonSpell, MobManager.MaxLevel);
        TuningCheck.RunTiers(File, "finweSpell", FinweSpell, Tiers.HeroTiers);
        TuningCheck.RunTiers(File, "durinSpell", DurinSpell, Tiers.HeroTiers);
        TuningCheck.RunTiers(File, "istariSpell", IstariSpell, Tiers.HeroTiers);
        TuningCheck.RunTiers(File, "soldierPassive", SoldierPassive, Tiers.HeroTiers);

        // This aura's modifier is a malus, so only its size has to be above 0.
        var sizes = MorannonAura.Select(tier => tier with { Modifier = MathF.Abs(tier.Modifier) });
        TuningCheck.RunTiers(File, "morannonAura", [.. sizes], MobManager.MaxLevel);
        Shots.Check(File);
    }
}
