namespace Game;

/// <summary>An enemy's ability, with one tier for each of the enemy's levels.</summary>
public abstract class MobAbility<TConfig> : EntityBattleSpell_Tuned<TConfig> where TConfig : class
{
    protected sealed override async ValueTask<TConfig?> ChooseConfig() => SpellConfigs.ForLevel(await Entity.Level());

    protected abstract override void Tune(TConfig config);
}
