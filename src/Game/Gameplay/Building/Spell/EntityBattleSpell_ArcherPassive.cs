namespace Game;

/// <summary>Finwe's gift to the archers: from their first shot on, their arrows pierce armour.</summary>
public sealed class EntityBattleSpell_ArcherPassive : EntityBattleSpell_Tuned<EntityBattleSpell_ArcherPassiveConfig>
{
    public override async ValueTask Cast(params object?[] args)
    {
        if (SpellConfig is not { } config)
            return;

        var penetration = config.PhysicDamagePenetration + TechTable.Owned(BuildingType.Archer).Mastery;
        await Entity.SetStat(EntityStatsKey.PhysicDamagePenetration, penetration);
        await Entity.Set(EntityAction.Update);
    }

    protected override ValueTask<EntityBattleSpell_ArcherPassiveConfig?> ChooseConfig() =>
        SpellConfigs.ForPatron(HeroType.Finwe);
}
