namespace Game;

/// <summary>Makes an Uruk hit harder while at least two other enemies are near it.</summary>
public sealed class EntityBattleSpell_UrukAura : MobAbility<EntityBattleSpell_UrukAuraConfig>
{
    private const int AlliesNeeded = 2;

    private readonly Predicate<Collider> isAlly;
    private EntityBattleEffectData? effectData;
    private float radius;
    private bool isTriggered;

    public EntityBattleSpell_UrukAura() =>
        isAlly = body => TargetFilter.Enemies.UnitOf(body) is { } unit
            && unit != Entity
            && TargetFilter.Enemies.AcceptsState(unit);

    public required EffectVisual Visual { get; init; }

    public override ValueTask DestroySpell()
    {
        isTriggered = false;
        Visual.Show(false);
        return default;
    }

    protected override void Tune(EntityBattleSpell_UrukAuraConfig config)
    {
        radius = config.Range * GameConstant.DistanceUnitScale;
        effectData = EntityBattleEffectData.StatsModifier(
            EntityStatsKey.DamageSendModifier, EntityBattleEffectData.Endless, config.Modifier);
    }

    protected override void OnEnabledFrame()
    {
        // A query that stops at two: a trigger circle on every Uruk would cost the square of the crowd's size.
        var hasAllies = Physics.OverlapsAtLeast(AlliesNeeded, Position, radius, TargetFilter.Enemies.Layers, isAlly);
        Visual.Show(hasAllies);
        if (hasAllies == isTriggered)
            return;

        isTriggered = hasAllies;
        Entity.Set(hasAllies ? EntityAction.AddEffect : EntityAction.RemoveEffect, effectData).Forget();
    }
}
