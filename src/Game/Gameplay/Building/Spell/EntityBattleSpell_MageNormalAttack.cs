namespace Game;

/// <summary>The mage tower's bolts.</summary>
public sealed class EntityBattleSpell_MageNormalAttack : EntityBattleSpell_AttackWithFollowUp
{
    public required EntityBattleSpell_MagePassive MagePassive { get; init; }

    public required EntityBattleSpell_MageSpell MageSpell { get; init; }

    protected override EntityBattleSpell Passive => MagePassive;

    protected override EntityBattleSpell Spell => MageSpell;
}
