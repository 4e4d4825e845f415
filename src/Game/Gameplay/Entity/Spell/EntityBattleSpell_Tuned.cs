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

    public override async ValueTask UpdateSpell() => SpellConfig = await ChooseConfig();

    public override bool IsAvailable() => SpellConfig is not null;

    protected abstract ValueTask<TConfig?> ChooseConfig();
}
