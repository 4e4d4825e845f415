/*
 * Plugs the mage passive and spell into the inherited sequence of shot, passive, spell, and builds
 * the magic damage packet for a shot from stats and tech level alone.
 */
namespace Game;

/// <summary>The mage tower's bolts.</summary>
public sealed class EntityBattleSpell_MageNormalAttack : EntityBattleSpell_AttackWithFollowUp
{
    public required EntityBattleSpell_MagePassive MagePassive { get; init; }

    public required EntityBattleSpell_MageSpell MageSpell { get; init; }

    protected override EntityBattleSpell Passive => MagePassive;

    protected override EntityBattleSpell Spell => MageSpell;

    /// <summary>The mages' roll. The tech tree can make it critical and have it weaken the target.</summary>
    public static ValueTask<BattleSendDamageData> GetMagicSendDamage(EntityStats stats, Entity? target, TechLevel tech)
    {
        var damage = EntityBattleHandler.RollMagic(stats);
        // The chance is drawn once here, so the damage and the IsCritical flag below agree.
        // Without a critical node nothing is drawn and the roll stands.
        var critical = tech.Critical is { } hit && hit.Draw() ? hit : null;
        return new(new BattleSendDamageData
        {
            MagicDamage = critical is null ? damage : damage * critical.Factor,
            MagicDamagePenetration = stats.MagicDamagePenetration,
            IsCritical = critical is not null,
            EffectData = tech.OnHit,
        });
    }
}
