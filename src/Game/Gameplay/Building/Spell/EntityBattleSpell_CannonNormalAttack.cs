namespace Game;

/// <summary>The cannon's shell: one roll, dealt to every enemy in the blast around its target.</summary>
public sealed class EntityBattleSpell_CannonNormalAttack : EntityBattleSpell_AttackWithProjectile
{
    public const string BlastName = "CannonBlast";

    // World units.
    private float attackAOERange;

    public required EntityBattleSpell_CannonPassive CannonPassive { get; init; }

    public required EntityBattleSpell_CannonSpell CannonSpell { get; init; }

    public override async ValueTask UpdateSpell()
    {
        await base.UpdateSpell();
        attackAOERange = await Entity.Stat(EntityStatsKey.AttackAOEFinal) * GameConstant.DistanceUnitScale;
    }

    /// <summary>The gunners' roll. The tech tree can have it ignore armour and slow what it hits.</summary>
    public static ValueTask<BattleSendDamageData> GetCannonSendDamage(
        EntityStats stats, Entity? target, TechLevel tech) => new(new BattleSendDamageData
        {
            PhysicDamage = EntityBattleHandler.RollPhysic(stats),
            PhysicDamagePenetration = tech.Penetration ?? stats.PhysicDamagePenetration,
            EffectData = tech.OnHit,
        });

    protected override async ValueTask Deliver(Entity target, EntityAnimSide side, BattleSendDamageData packet)
    {
        // A shell in the air outlasts both its tower and its target, and bursts all the same.
        var (towerLife, targetLife, radius) = (Entity.Lease, target.Lease, attackAOERange);
        if (await Shoot(target, side) is not { } landing)
            return;

        var centre = targetLife.IsCurrent ? target.Position : landing;
        SoundManager.Instance.PlaySound(SoundName.SFX_CannonNormalAttack_Explose);
        BattleFlourish.Show(BlastName, centre, scale: radius);
        if (towerLife.IsCurrent && CannonSpell.IsAvailable())
            await CannonSpell.Cast(centre);

        var stuns = towerLife.IsCurrent && CannonPassive.IsAvailable();
        if (stuns)
            packet = packet with { EffectData = null };

        foreach (var unit in Filter.Within(centre, radius))
        {
            unit.ReceiveDamage(packet).Forget();
            if (stuns)
                CannonPassive.Cast(unit).Forget();
        }
    }
}
