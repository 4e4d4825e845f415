namespace Game;

/// <summary>A Morannon's ranged attack, which gives way to its hex whenever that is ready.</summary>
public sealed class EntityBattleSpell_MorannonNormalAttack : EntityBattleSpell_AttackWithProjectile
{
    public required EntityBattleSpell_MorannonSpell MorannonSpell { get; init; }

    protected override ValueTask Attack(Entity target) =>
        MorannonSpell.IsAvailable() ? MorannonSpell.Cast(target) : Cast(target);
}
