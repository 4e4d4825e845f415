namespace Game;

/// <summary>The archer tower's arrows.</summary>
public sealed class EntityBattleSpell_ArcherNormalAttack : EntityBattleSpell_AttackWithFollowUp
{
    public required EntityBattleSpell_ArcherPassive ArcherPassive { get; init; }

    public required EntityBattleSpell_ArcherSpell ArcherSpell { get; init; }

    protected override EntityBattleSpell Passive => ArcherPassive;

    protected override EntityBattleSpell Spell => ArcherSpell;
}
