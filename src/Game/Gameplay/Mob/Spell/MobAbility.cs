namespace Game;

/// <summary>An enemy's ability that is tuned by the enemy's level.</summary>
public abstract class MobAbility<TConfig> : EntityBattleSpell where TConfig : class
{
    /// <summary>One for each level.</summary>
    public required IReadOnlyList<TConfig> SpellConfigs { get; init; }

    /// <summary>Null until the owner's first Update.</summary>
    protected TConfig? SpellConfig { get; private set; }

    public sealed override async ValueTask UpdateSpell()
    {
        SpellConfig = SpellConfigs.ForLevel(await Entity.Level());
        if (SpellConfig is { } config)
            Tune(config);
    }

    protected abstract void Tune(TConfig config);
}
