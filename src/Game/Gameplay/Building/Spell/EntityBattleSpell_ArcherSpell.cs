namespace Game;

/// <summary>Every arrow marks its target, which takes more damage from everyone for a while.</summary>
public sealed class EntityBattleSpell_ArcherSpell : EntityBattleSpell_TowerSpell<EntityBattleSpell_ArcherSpellConfig>
{
    public const string MarkName = "ArcherMark";

    public required TargetFilter Filter { get; init; }

    /// <summary>Marks the unit at position 0.</summary>
    public override async ValueTask Cast(params object?[] args)
    {
        var target = args.At<Entity>(0);
        if (SpellConfig is not { } config || !Filter.Accepts(target))
            return;

        var hitPoint = await target.HitPoint();
        BattleFlourish.Show(MarkName, hitPoint.Position).Follow(hitPoint, target.Lease);
        await target.AddEffect(EntityBattleEffectData.StatsChange(
            EntityStatsKey.DamageReceiveModifier,
            config.Duration,
            amount: config.Modifier + TechTable.Owned(BuildingType.Archer).Mastery,
            origin: 1,
            isStackable: true));
    }
}
