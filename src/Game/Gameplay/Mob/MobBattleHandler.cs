namespace Game;

/// <summary>Rolls an enemy's hits. The Orc's can be critical, and they heal it.</summary>
public sealed class MobBattleHandler : EntityBattleHandler
{
    private const float CriticalFactor = 1.8f;

    private static readonly float[] CriticalChanceByLevel = [0.18f, 0.24f, 0.30f, 0.35f];
    private static readonly EntityBattleEffectData LifeSteal = EntityBattleEffectData.LifeSteal(0.3f);

    protected override async ValueTask<BattleSendDamageData?> GetSendDamage(Entity? target)
    {
        var stats = await Entity.Stats();
        return stats.Name == nameof(MobType.Orc) ? GetOrcSendDamage(stats) : await base.GetSendDamage(target);
    }

    private BattleSendDamageData GetOrcSendDamage(EntityStats stats)
    {
        var damage = RollPhysic(stats);
        var isCritical = Chance.Range(0f, 1f) <= CriticalChanceByLevel[stats.Level - 1];
        return new BattleSendDamageData
        {
            Sender = Entity,
            PhysicDamage = isCritical ? damage * CriticalFactor : damage,
            PhysicDamagePenetration = stats.PhysicDamagePenetration,
            IsCritical = isCritical,
            EffectData = LifeSteal,
        };
    }
}
