namespace Game;

/// <summary>Finwe's skill: a rain of arrows on a point of the player's choice.</summary>
public sealed class EntityBattleSpell_FinweSpell : TieredHeroSkill<EntityBattleSpell_FinweSpellConfig>
{
    protected override float Cooldown => SpellConfigs[0].Countdown;

    protected override HUD_SkillButtonType ButtonType => HUD_SkillButtonType.Indirect;

    /// <summary>Strikes the point at position 0.</summary>
    public override async ValueTask Cast(params object?[] args)
    {
        var point = args.At<Vector2>(0);
        if (SpellConfig is not { } config)
            return;

        var strike = PoolManager.Instance.Take<EntityBattleSpell_FinweSpellObject>(
            objectName: EntityBattleSpell_FinweSpellObject.TemplateName);
        strike.Setup(config);
        await strike.Trigger(point);
    }
}
