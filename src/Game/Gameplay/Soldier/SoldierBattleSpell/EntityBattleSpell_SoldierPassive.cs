/*
 * Adds the bonus as an endless effect during set-up, and leaves the soldier as it is when no
 * config is found.
 */
namespace Game;

/// <summary>Barahir's gift to the soldiers: more health, by his level.</summary>
public sealed class EntityBattleSpell_SoldierPassive : EntityBattleSpell
{
    public required IReadOnlyList<EntityBattleSpell_SoldierPassiveConfig> SpellConfigs { get; init; }

    public override async ValueTask SetupSpell()
    {
        if (await SpellConfigs.ForPatron(HeroType.Barahir) is not { } config)
            return;

        await Entity.AddEffect(EntityBattleEffectData.StatsModifier(
            EntityStatsKey.HealthModifier, EntityBattleEffectData.Endless, config.HealthModifier));
        // Read after the effect is added, so current health is filled to the raised total.
        await Entity.SetStat(EntityStatsKey.HealthCurrent, await Entity.Stat(EntityStatsKey.HealthFinal));
    }
}
