namespace Game;

/// <summary>Istari's skill: a whirlwind at a point of the player's choice.</summary>
public sealed class EntityBattleSpell_IstariSpell : TieredHeroSkill<EntityBattleSpell_IstariSpellConfig>
{
    protected override float Cooldown => SpellConfigs[0].Countdown;

    protected override HUD_SkillButtonType ButtonType => HUD_SkillButtonType.Indirect;

    /// <summary>Raises the whirlwind at the point at position 0.</summary>
    public override async ValueTask Cast(params object?[] args)
    {
        var point = args.At<Vector2>(0);
        if (SpellConfig is not { } config)
            return;

        var zone = PoolManager.Instance.Take<EntityBattleSpell_IstariSpellObject>(
            objectName: EntityBattleSpell_IstariSpellObject.TemplateName);
        zone.Setup(config);
        await zone.Trigger(point);
    }
}
