namespace Game;

/// <summary>An enemy's ability, with one tier for each of the enemy's levels.</summary>
public abstract class MobAbility<TConfig> : EntityBattleSpell_Tuned<TConfig> where TConfig : class
{
    public sealed override async ValueTask UpdateSpell()
    {
        await base.UpdateSpell();
        if (SpellConfig is { } config)
            Tune(config);
    }

    protected sealed override async ValueTask<TConfig?> ChooseConfig() => SpellConfigs.ForLevel(await Entity.Level());

    protected abstract void Tune(TConfig config);
}
