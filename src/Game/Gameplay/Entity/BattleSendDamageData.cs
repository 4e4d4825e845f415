namespace Game;

/// <summary>One hit, before the target's armour.</summary>
public sealed record BattleSendDamageData
{
    /// <summary>The attacker; needed only for life steal.</summary>
    public Entity? Sender
    {
        get;
        init
        {
            field = value;
            SenderLife = value?.Lease;
        }
    }

    /// <summary>The life in which the sender struck, which alone may be healed by the hit.</summary>
    public Lease? SenderLife { get; private init; }

    public float PhysicDamage { get; init; }
    public float PhysicDamagePenetration { get; init; }
    public float MagicDamage { get; init; }
    public float MagicDamagePenetration { get; init; }
    public float TrueDamage { get; init; }
    public bool IsCritical { get; init; }
    public EntityBattleEffectData? EffectData { get; init; }

    /// <summary>What the hit takes from a unit with these stats. A part below 0 counts as 0, so no hit heals.</summary>
    public (float Physic, float Magic, float True) Against(EntityStats target)
    {
        var factor = target.DamageReceiveModifier;
        return (
            factor * Unblocked(PhysicDamage, target.PhysicArmorFinal, PhysicDamagePenetration),
            factor * Unblocked(MagicDamage, target.MagicArmorFinal, MagicDamagePenetration),
            Math.Clamp(factor, 0, 1) * MathF.Max(0, TrueDamage));
    }

    private static float Unblocked(float damage, float armor, float penetration)
    {
        damage = MathF.Max(0, damage);
        return damage - damage * Math.Clamp(armor - armor * penetration, 0, 1);
    }
}
