namespace Game;

/// <summary>A chance that a bolt phases its target out of the battle, and strikes it as it comes back.</summary>
public sealed class EntityBattleSpell_MageSpell : EntityBattleSpell_TowerSpell<EntityBattleSpell_MageSpellConfig>
{
    public const string RiftName = "MageRift";

    public required TargetFilter Filter { get; init; }

    /// <summary>A new draw at every call.</summary>
    public override bool IsAvailable() => Chance.Range(0f, 1f) < SpellConfig?.Rate;

    /// <summary>Banishes the unit at position 0.</summary>
    public override async ValueTask Cast(params object?[] args)
    {
        var target = args.At<Entity>(0);
        if (SpellConfig is not { } config || !Filter.Accepts(target))
            return;

        var life = target.Lease;
        SoundManager.Instance.PlaySound(SoundName.SFX_MageSpellSound);
        BattleFlourish.Show(RiftName, target.Position, cueAfter: config.Duration);
        await target.AddEffect(EntityBattleEffectData.PhaseOut(config.Duration));
        await Wait.Seconds(config.Duration);
        if (life.IsCurrent)
            await target.ReceiveDamage(new BattleSendDamageData { MagicDamage = config.MagicDamage });
    }
}
