namespace Game;

/// <summary>Istari's skill: a whirlwind at a point of the player's choice.</summary>
public sealed class EntityBattleSpell_IstariSpell : HeroSkill
{
    public required IReadOnlyList<EntityBattleSpell_IstariSpellConfig> SpellConfigs { get; init; }

    protected override float Cooldown => SpellConfigs[0].Countdown;

    protected override HUD_SkillButtonType ButtonType => HUD_SkillButtonType.Indirect;

    /// <summary>Raises the whirlwind at the point at position 0.</summary>
    public override async ValueTask Cast(params object?[] args)
    {
        var point = args.At<Vector2>(0);
        if (SpellConfigs.ForHeroLevel(await Entity.Level()) is not { } config)
            return;

        var zone = PoolManager.Instance.Take<EntityBattleSpell_IstariSpellObject>(
            objectName: EntityBattleSpell_IstariSpellObject.TemplateName);
        await zone.Trigger(point, config);
    }
}
