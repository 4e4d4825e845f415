namespace Game;

/// <summary>Rolls a tower's shots, with the rules that the player's permanent upgrades unlock.</summary>
public sealed class BuildingBattleHandler : EntityBattleHandler
{
    private static readonly EntityBattleEffectData CannonSlow = EntityBattleEffectData.Slow(duration: 0.5f);

    private static readonly EntityBattleEffectData MageWeakening =
        EntityBattleEffectData.StatsModifier(EntityStatsKey.DamageSendModifier, duration: 3, modifier: -0.25f);

    private BuildingType buildingType;
    private int buildingBuffLevel;

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        if (type != EntityAction.Setup)
            return;

        buildingType = GameUltilities.GetBuildingType(await Entity.StatsName());
        buildingBuffLevel = PlayerDataManager.Instance.GetBuildingLevel(buildingType);
    }

    protected override async ValueTask<BattleSendDamageData?> GetSendDamage(Entity? target)
    {
        var stats = await Entity.Stats();
        return buildingType switch
        {
            BuildingType.Archer => await GetArcherSendDamage(stats, target),
            BuildingType.Cannon => GetCannonSendDamage(stats),
            BuildingType.Mage => GetMagicSendDamage(stats),
            _ => null,
        };
    }

    private static bool Draw(float chance) => Chance.Range(0f, 1f) <= chance;

    private async ValueTask<BattleSendDamageData> GetArcherSendDamage(EntityStats stats, Entity? target)
    {
        const float CriticalChance = 0.3f, CriticalFactor = 2.25f;

        var isUnarmoured = target is not null && await target.Stat(EntityStatsKey.PhysicArmorFinal) == 0;
        var damage = buildingBuffLevel >= 3 && isUnarmoured
            ? stats.PhysicDamageBaseMax * stats.PhysicDamageModifier
            : RollPhysic(stats);
        var isCritical = buildingBuffLevel >= 5 && Draw(CriticalChance);
        return new BattleSendDamageData
        {
            PhysicDamage = isCritical ? damage * CriticalFactor : damage,
            PhysicDamagePenetration = stats.PhysicDamagePenetration,
            IsCritical = isCritical,
        };
    }

    private BattleSendDamageData GetCannonSendDamage(EntityStats stats) => new()
    {
        PhysicDamage = RollPhysic(stats),
        PhysicDamagePenetration = buildingBuffLevel >= 4 ? 1 : stats.PhysicDamagePenetration,
        EffectData = buildingBuffLevel >= 5 ? CannonSlow : null,
    };

    private BattleSendDamageData GetMagicSendDamage(EntityStats stats)
    {
        const float CriticalChance = 0.1f, CriticalFactor = 3;

        var damage = RollMagic(stats);
        var isCritical = buildingBuffLevel >= 4 && Draw(CriticalChance);
        return new BattleSendDamageData
        {
            MagicDamage = isCritical ? damage * CriticalFactor : damage,
            MagicDamagePenetration = stats.MagicDamagePenetration,
            IsCritical = isCritical,
            EffectData = buildingBuffLevel >= 4 ? MageWeakening : null,
        };
    }
}
