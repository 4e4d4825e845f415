namespace Game;

/// <summary>A spell whose strength is one of several tiers, chosen anew at every Update of its owner.</summary>
public abstract class EntityBattleSpell_Tuned<TConfig> : EntityBattleSpell where TConfig : class
{
    public required IReadOnlyList<TConfig> SpellConfigs { get; init; }

    /// <summary>The tier in force; null while the owner has not earned one.</summary>
    protected TConfig? SpellConfig { get; private set; }

    public override void Initialize(Entity entity)
    {
        base.Initialize(entity);
        SpellConfig = null;
    }

    /// <summary>A level without a tier changes nothing: the tier in force, if any, stays as it was.</summary>
    public override async ValueTask UpdateSpell()
    {
        if (await ChooseConfig() is not { } config)
            return;

        SpellConfig = config;
        Tune(config);
    }

    public override bool IsAvailable() => SpellConfig is not null;

    protected abstract ValueTask<TConfig?> ChooseConfig();

    /// <summary>Fits the spell to the tier that it has just taken.</summary>
    protected virtual void Tune(TConfig config)
    {
    }
}
