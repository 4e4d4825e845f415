namespace Game;

/// <summary>Durin's skill: for a while nothing hurts him.</summary>
public sealed class EntityBattleSpell_DurinSpell : HeroSkill
{
    public required IReadOnlyList<EntityBattleSpell_DurinSpellConfig> SpellConfigs { get; init; }

    public required EffectVisual Ward { get; init; }

    protected override float Cooldown => SpellConfigs[0].Countdown;

    protected override HUD_SkillButtonType ButtonType => HUD_SkillButtonType.Direct;

    public override async ValueTask Cast(params object?[] args)
    {
        if (SpellConfigs.ForHeroLevel(await Entity.Level()) is not { } config)
            return;

        await Entity.AddEffect(EntityBattleEffectData.StatsChange(
            EntityStatsKey.DamageReceiveModifier, config.Duration, amount: 0, origin: 1, isStackable: false));
    }

    protected override void OnEnabledFrame() =>
        Ward.Show(Entity.BattleHandler?.Effects.Has(nameof(EntityStatsKey.DamageReceiveModifier)) == true);
}
