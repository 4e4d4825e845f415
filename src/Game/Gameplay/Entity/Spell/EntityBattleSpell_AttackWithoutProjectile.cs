namespace Game;

/// <summary>A melee attack: the blow lands as the wind-up ends.</summary>
public sealed class EntityBattleSpell_AttackWithoutProjectile : EntityBattleSpell_NormalAttack
{
    protected override ValueTask Deliver(Entity target, EntityAnimSide side, BattleSendDamageData packet) =>
        target.ReceiveDamage(packet);
}
