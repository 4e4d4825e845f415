namespace Game;

/// <summary>Durin's gift to the cannons: a chance that a blast stuns all that it hits.</summary>
public sealed class EntityBattleSpell_CannonPassive : EntityBattleSpell_Tuned<EntityBattleSpell_CannonPassiveConfig>
{
    /// <summary>A new draw at every call.</summary>
    public override bool IsAvailable() => Chance.Range(0f, 1f) < SpellConfig?.Rate;

    /// <summary>Stuns the unit at position 0.</summary>
    public override ValueTask Cast(params object?[] args) => SpellConfig is { } config
        ? args.At<Entity>(0).AddEffect(EntityBattleEffectData.Stun(config.Duration))
        : default;

    protected override ValueTask<EntityBattleSpell_CannonPassiveConfig?> ChooseConfig() =>
        SpellConfigs.ForPatron(HeroType.Durin);
}
