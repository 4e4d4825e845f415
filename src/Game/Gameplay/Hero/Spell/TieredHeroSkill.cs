namespace Game;

/// <summary>A skill that grows stronger with every second level of its hero.</summary>
public abstract class TieredHeroSkill<TConfig> : HeroSkill where TConfig : class
{
    public required IReadOnlyList<TConfig> SpellConfigs { get; init; }

    /// <summary>The tier in force; null until the hero's first Update.</summary>
    protected TConfig? SpellConfig { get; private set; }

    public override async ValueTask UpdateSpell() => SpellConfig = SpellConfigs.ForHeroLevel(await Entity.Level());
}
