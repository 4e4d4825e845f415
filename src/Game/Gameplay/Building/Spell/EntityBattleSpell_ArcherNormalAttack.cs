/*
 * Names the passive and the spell that the inherited Cast runs after each shot, and holds the
 * static roll that turns stats, target and tech level into one damage packet.
 */
namespace Game;

/// <summary>The archer tower's arrows.</summary>
public sealed class EntityBattleSpell_ArcherNormalAttack : EntityBattleSpell_AttackWithFollowUp
{
    public required EntityBattleSpell_ArcherPassive ArcherPassive { get; init; }

    public required EntityBattleSpell_ArcherSpell ArcherSpell { get; init; }

    protected override EntityBattleSpell Passive => ArcherPassive;

    protected override EntityBattleSpell Spell => ArcherSpell;

    /// <summary>The archers' roll. The tech tree can make it the highest against a bare target, and critical.</summary>
    public static async ValueTask<BattleSendDamageData> GetArcherSendDamage(
        EntityStats stats, Entity? target, TechLevel tech)
    {
        // A null target counts as armoured, so it gets the ordinary roll; so does any armour other
        // than exactly 0.
        var isUnarmoured = target is not null && await target.Stat(EntityStatsKey.PhysicArmorFinal) == 0;
        var damage = tech.HighestRollOnUnarmoured && isUnarmoured
            ? stats.PhysicDamageBaseMax * stats.PhysicDamageModifier
            : EntityBattleHandler.RollPhysic(stats);
        // One draw per packet: null means no critical node or a failed draw, and a factor of 2
        // turns 30 damage into 60.
        var critical = tech.Critical is { } hit && hit.Draw() ? hit : null;
        return new BattleSendDamageData
        {
            PhysicDamage = critical is null ? damage : damage * critical.Factor,
            PhysicDamagePenetration = stats.PhysicDamagePenetration,
            IsCritical = critical is not null,
        };
    }
}
