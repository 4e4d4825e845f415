/*
 * Builds each hit from one physical roll, and adds a magic part as a share of that roll, rounded
 * up: 11 at a share of 0.25 adds 3.
 */
namespace Game;

/// <summary>Rolls a soldier's hits, which the permanent barracks upgrade can enchant.</summary>
public sealed class SoldierBattleHandler : EntityBattleHandler
{
    protected override async ValueTask<BattleSendDamageData?> GetSendDamage(Entity? target)
    {
        var stats = await Entity.Stats();
        var damage = RollPhysic(stats);
        return new BattleSendDamageData
        {
            PhysicDamage = damage,
            PhysicDamagePenetration = stats.PhysicDamagePenetration,
            MagicDamage = MathF.Ceiling(damage * TechTable.Owned(BuildingType.Barrack).MagicShare),
        };
    }
}
