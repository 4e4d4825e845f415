/*
 * Follows the towers in InrangeEntity and sends each one of a listed type an effect as it enters
 * and its removal as it leaves. Tune sets the range of both list and visual from one config value,
 * so the circle shown matches the reach, and builds the effect that Affect sends.
 */
namespace Game;

/// <summary>Changes the attack rate of the shooting towers near a Morannon. Two auras do no more than one.</summary>
public sealed class EntityBattleSpell_MorannonAura : MobAbility<EntityBattleSpell_MorannonAuraConfig>
{
    private EntityBattleEffectData? spellEffectData;

    /// <summary>The towers under the aura.</summary>
    public required TargetList InrangeEntity { get; init; }

    public required BuildingType[] TargetBuildingType { get; init; }

    public required EffectVisual Visual { get; init; }

    protected override void OnCreate()
    {
        InrangeEntity.Added += tower => Affect(tower, EntityAction.AddEffect).Forget();
        InrangeEntity.Left += tower => Affect(tower, EntityAction.RemoveEffect).Forget();
    }

    public override void SetState(EntityBattleSpellState state)
    {
        base.SetState(state);
        Visual.Show(state == EntityBattleSpellState.Enable);
    }

    protected override void Tune(EntityBattleSpell_MorannonAuraConfig config)
    {
        InrangeEntity.SetRange(config.Range);
        Visual.SetRange(config.Range);
        // The effect is endless, so it is the RemoveEffect sent on leaving that ends it.
        spellEffectData = EntityBattleEffectData.StatsModifier(
            EntityStatsKey.AttackRateModifier, EntityBattleEffectData.Endless, config.Modifier);
    }

    private async ValueTask Affect(Entity tower, EntityAction command)
    {
        var type = GameUltilities.GetBuildingType(await tower.StatsName());
        // The same test guards both commands, so a tower of another type gets neither.
        if (TargetBuildingType.Contains(type))
            await tower.Set(command, spellEffectData);
    }
}
