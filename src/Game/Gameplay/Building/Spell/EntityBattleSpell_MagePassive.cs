namespace Game;

/// <summary>Istari's gift to the mages: from their first shot on, a volley takes several targets.</summary>
public sealed class EntityBattleSpell_MagePassive : EntityBattleSpell_Tuned<EntityBattleSpell_MagePassiveConfig>
{
    public override async ValueTask Cast(params object?[] args)
    {
        if (SpellConfig is not { } config)
            return;

        await Entity.SetStat(EntityStatsKey.AttackTargetAmount, config.AttackTargetAmount);
        await Entity.Set(EntityAction.Update);
    }

    protected override ValueTask<EntityBattleSpell_MagePassiveConfig?> ChooseConfig() =>
        SpellConfigs.ForPatron(HeroType.Istari);
}
