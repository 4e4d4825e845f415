/*
 * Maps the names that a hero's skill texts may use to their values at one hero level. Of picks the
 * hero's set, Tier finds the tuning that applies at that level, and GuardOf finds the stats of the
 * guards. DescriptionText looks placeholders up by these keys, so renaming a key breaks each text
 * that uses it.
 */
namespace Game;

/// <summary>The numbers that a hero's skill texts can name, read from the tuning that the battle uses.</summary>
internal sealed class SkillNumbers(TowerContent towers, FighterContent fighters)
{
    /// <summary>
    /// Turns a share into the percentage that DescriptionText expects: 0.25 becomes 25, which its
    /// "part" form says as "a quarter".
    /// </summary>
    private const float Percent = 100;

    // A skill's button keeps the cooldown of the first tier at every level.
    public Dictionary<string, float> Of(HeroType hero, int level) => hero switch
    {
        HeroType.Finwe => new()
        {
            ["damage"] = Tier(fighters.FinweSpell, level).Damage,
            ["cooldown"] = fighters.FinweSpell[0].Countdown,
            ["piercing"] = Tier(towers.Archer.Passive, level).PhysicDamagePenetration * Percent,
        },
        HeroType.Barahir => new()
        {
            ["guards"] = SoldierSquad.Size,
            ["guardHealth"] = GuardOf(level).Read(EntityStatsKey.HealthBase) ?? 0,
            ["cooldown"] = EntityBattleSpell_BarahirSpell.CooldownSeconds,
            ["health"] = Tier(fighters.SoldierPassive, level).HealthModifier * Percent,
        },
        HeroType.Durin => new()
        {
            ["duration"] = Tier(fighters.DurinSpell, level).Duration,
            ["cooldown"] = fighters.DurinSpell[0].Countdown,
            ["chance"] = Tier(towers.Cannon.Passive, level).Rate * Percent,
            ["stun"] = Tier(towers.Cannon.Passive, level).Duration,
        },
        HeroType.Istari => new()
        {
            ["damage"] = Tier(fighters.IstariSpell, level).Damage,
            ["duration"] = Tier(fighters.IstariSpell, level).Duration,
            ["cooldown"] = fighters.IstariSpell[0].Countdown,
            ["targets"] = Tier(towers.Mage.Passive, level).AttackTargetAmount,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(hero)),
    };

    /// <summary>
    /// A level without a tier throws here, so a text can't be written with a number that isn't
    /// there. The class constraint lets a null result stand for "no tier".
    /// </summary>
    private static T Tier<T>(IReadOnlyList<T> tiers, int level) where T : class =>
        tiers.ForHeroLevel(level) ?? throw new ArgumentOutOfRangeException(nameof(level));

    /// <summary>
    /// Guards have levels of their own, so the hero's level is converted first. First throws when
    /// no stats match both name and level.
    /// </summary>
    private EntityStatsDefinition GuardOf(int heroLevel) => fighters.Stats.First(stats =>
        stats.Name == nameof(SoldierType.HeroGuard)
        && stats.Level == EntityBattleSpell_BarahirSpell.GuardLevel(heroLevel));
}
