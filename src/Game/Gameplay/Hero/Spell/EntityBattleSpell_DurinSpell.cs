/*
 * Cast adds a timed, non-stacking change of DamageReceiveModifier and then plays the clip, while
 * each enabled frame shows the ward by whether that effect is present, so the picture needs no
 * timer of its own.
 */
namespace Game;

/// <summary>Durin's skill: for a while nothing hurts him.</summary>
public sealed class EntityBattleSpell_DurinSpell : TieredHeroSkill<EntityBattleSpell_DurinSpellConfig>
{
    public required EffectVisual Ward { get; init; }

    /// <summary>
    /// Taken from the first tier, since SpellConfig stays null until the first Update.
    /// </summary>
    protected override float Cooldown => SpellConfigs[0].Countdown;

    protected override HUD_SkillButtonType ButtonType => HUD_SkillButtonType.Direct;

    public override async ValueTask Cast(params object?[] args)
    {
        if (SpellConfig is not { } config)
            return;

        await Entity.AddEffect(EntityBattleEffectData.StatsChange(
            EntityStatsKey.DamageReceiveModifier, config.Duration, amount: 0, origin: 1, isStackable: false));
        await PlaySkillClip();
    }

    protected override void OnEnabledFrame() =>
        SetAnimEffect(Entity.BattleHandler?.Effects.Has(nameof(EntityStatsKey.DamageReceiveModifier)) == true);

    private void SetAnimEffect(bool status) => Ward.Show(status);
}
