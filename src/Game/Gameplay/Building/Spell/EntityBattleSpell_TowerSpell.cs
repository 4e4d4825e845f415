namespace Game;

/// <summary>The spell that a tower gains at level 5, with one tier for each level from there.</summary>
public abstract class EntityBattleSpell_TowerSpell<TConfig> : EntityBattleSpell_Tuned<TConfig> where TConfig : class
{
    protected override async ValueTask<TConfig?> ChooseConfig() =>
        SpellConfigs.ForLevel(await Entity.Level(), TowerContent.FirstSpellLevel);
}
