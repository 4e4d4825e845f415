/*
 * Holds the numbers one unit fights with and lets callers reach them by property or by key. Most
 * stats come as a base and a modifier whose product, the final value, is worked out at each read,
 * so a change to either shows at once and nothing needs refreshing. Read covers the final values
 * as well, Write only the stored ones, and Add joins the two for changes by an amount. Current
 * health is not kept here but in EntityStatsHandler, so its key reads as null and writes nothing.
 * The fields are plain values and a string, so a copy made with an empty "with" shares no
 * changeable state.
 */
namespace Game;

/// <summary>
/// A unit's running numbers, its own to change: made from the loaded <see cref="EntityStatsDefinition"/> of its kind
/// and level. Ranges and speeds are in stats units (see <see cref="GameConstant.DistanceUnitScale"/>).
/// </summary>
public sealed record EntityStats
{
    /// <summary>
    /// Type, Name and Level together are the key under which EntityManager finds the loaded
    /// numbers. They are fixed once the record is made, and Read and Write know none of them.
    /// </summary>
    public EntityType Type { get; init; }

    /// <summary>The member name of the unit's kind, such as "Archer".</summary>
    public string Name { get; init; } = "";

    /// <summary>
    /// Moving up a level means replacing the whole record, as EntityStatsHandler.UpgradeTo does,
    /// not changing this number.
    /// </summary>
    public int Level { get; init; }

    public float CostBase { get; set; }
    /// <summary>
    /// Modifiers start at 1, which leaves the base as it is. Changes made through Add sum up
    /// instead of multiplying: two of 0.2 give 1.4, not 1.44.
    /// </summary>
    public float CostModifier { get; set; } = 1;
    /// <summary>
    /// Has no setter, so to change the result, write the base or the modifier. A base of 100 and a
    /// modifier of 1.4 give 140.
    /// </summary>
    public float CostFinal => CostBase * CostModifier;

    public float HealthBase { get; set; }
    public float HealthModifier { get; set; } = 1;
    /// <summary>
    /// The ceiling for current health, which Setup also fills it to. Raising the modifier from 1 to
    /// 1.25 on a base of 200 lifts the ceiling to 250 but adds no health by itself.
    /// </summary>
    public float HealthFinal => HealthBase * HealthModifier;

    /// <summary>Health per second.</summary>
    public float RegenBase { get; set; }
    public float RegenModifier { get; set; } = 1;
    /// <summary>
    /// The battle handler multiplies this by its regeneration interval, so changing how often it
    /// ticks keeps the health gained per second.
    /// </summary>
    public float RegenFinal => RegenBase * RegenModifier;

    /// <summary>
    /// Applied by the battle handler to physical and magic damage after the roll, on top of their
    /// own modifiers: a roll of 20 with a physical modifier of 1.5 and 0.5 here ends as 15. Below
    /// zero it counts as zero there.
    /// </summary>
    public float DamageSendModifier { get; set; } = 1;
    public float DamageReceiveModifier { get; set; } = 1;

    /// <summary>
    /// The two bounds of one roll, which PhysicDamageModifier then scales: 10 to 20 with a modifier
    /// of 1.5 yields hits of 15 to 30. There is no final value to read, because the result differs
    /// from hit to hit.
    /// </summary>
    public float PhysicDamageBaseMin { get; set; }
    public float PhysicDamageBaseMax { get; set; }
    public float PhysicDamageModifier { get; set; } = 1;

    /// <summary>The fraction of the target's armour that is ignored.</summary>
    public float PhysicDamagePenetration { get; set; }

    /// <summary>
    /// Rolled apart from the physical range, so one hit can be high in one kind and low in the
    /// other. Leaving both bounds at zero gives a unit without magic damage.
    /// </summary>
    public float MagicDamageBaseMin { get; set; }
    public float MagicDamageBaseMax { get; set; }
    public float MagicDamageModifier { get; set; } = 1;
    public float MagicDamagePenetration { get; set; }

    /// <summary>The fraction of damage that is blocked.</summary>
    public float PhysicArmorBase { get; set; }
    public float PhysicArmorModifier { get; set; } = 1;
    /// <summary>
    /// Still a fraction after scaling: a base of 0.4 with a modifier of 1.5 blocks 0.6. The product
    /// is not limited here.
    /// </summary>
    public float PhysicArmorFinal => PhysicArmorBase * PhysicArmorModifier;

    public float MagicArmorBase { get; set; }
    public float MagicArmorModifier { get; set; } = 1;
    /// <summary>
    /// Worked out like the physical armour but from its own pair, so an effect on one kind of
    /// armour leaves the other alone.
    /// </summary>
    public float MagicArmorFinal => MagicArmorBase * MagicArmorModifier;

    /// <summary>Attacks per second.</summary>
    public float AttackRateBase { get; set; }
    public float AttackRateModifier { get; set; } = 1;
    /// <summary>
    /// A rate, not a delay, so a larger value means faster attacks: a base of 0.5 with a modifier
    /// of 2 is one attack per second, where the base alone is one every two seconds.
    /// </summary>
    public float AttackRateFinal => AttackRateBase * AttackRateModifier;

    public float AttackRangeBase { get; set; }
    public float AttackRangeModifier { get; set; } = 1;
    /// <summary>
    /// In stats units, so it has to be converted before it is compared with distances in the scene.
    /// </summary>
    public float AttackRangeFinal => AttackRangeBase * AttackRangeModifier;

    public float AttackAOEBase { get; set; }
    public float AttackAOEModifier { get; set; } = 1;
    public float AttackAOEFinal => AttackAOEBase * AttackAOEModifier;

    public float MoveSpeedBase { get; set; }
    public float MoveSpeedModifier { get; set; } = 1;
    /// <summary>
    /// In stats units too. A modifier of 0 brings the speed to 0 while the base is kept, so taking
    /// the change back restores it.
    /// </summary>
    public float MoveSpeedFinal => MoveSpeedBase * MoveSpeedModifier;

    /// <summary>
    /// A float like the other keyed stats, though it is an amount of targets, so that Read, Write
    /// and Add can serve it.
    /// </summary>
    public float AttackTargetAmount { get; set; }

    /// <summary>Seconds.</summary>
    public float RespawnTime { get; set; }

    /// <summary>
    /// Has no modifier, so a change by key alters the amount itself.
    /// </summary>
    public float GoldBounty { get; set; }

    /// <summary>The value of a key, or null when the key names no float of this record.</summary>
    public float? Read(EntityStatsKey key) => key switch
    {
        EntityStatsKey.CostBase => CostBase,
        EntityStatsKey.CostModifier => CostModifier,
        EntityStatsKey.CostFinal => CostFinal,
        EntityStatsKey.HealthBase => HealthBase,
        EntityStatsKey.HealthModifier => HealthModifier,
        EntityStatsKey.HealthFinal => HealthFinal,
        EntityStatsKey.RegenBase => RegenBase,
        EntityStatsKey.RegenModifier => RegenModifier,
        EntityStatsKey.RegenFinal => RegenFinal,
        EntityStatsKey.DamageSendModifier => DamageSendModifier,
        EntityStatsKey.DamageReceiveModifier => DamageReceiveModifier,
        EntityStatsKey.PhysicDamageBaseMin => PhysicDamageBaseMin,
        EntityStatsKey.PhysicDamageBaseMax => PhysicDamageBaseMax,
        EntityStatsKey.PhysicDamageModifier => PhysicDamageModifier,
        EntityStatsKey.PhysicDamagePenetration => PhysicDamagePenetration,
        EntityStatsKey.MagicDamageBaseMin => MagicDamageBaseMin,
        EntityStatsKey.MagicDamageBaseMax => MagicDamageBaseMax,
        EntityStatsKey.MagicDamageModifier => MagicDamageModifier,
        EntityStatsKey.MagicDamagePenetration => MagicDamagePenetration,
        EntityStatsKey.PhysicArmorBase => PhysicArmorBase,
        EntityStatsKey.PhysicArmorModifier => PhysicArmorModifier,
        EntityStatsKey.PhysicArmorFinal => PhysicArmorFinal,
        EntityStatsKey.MagicArmorBase => MagicArmorBase,
        EntityStatsKey.MagicArmorModifier => MagicArmorModifier,
        EntityStatsKey.MagicArmorFinal => MagicArmorFinal,
        EntityStatsKey.AttackRateBase => AttackRateBase,
        EntityStatsKey.AttackRateModifier => AttackRateModifier,
        EntityStatsKey.AttackRateFinal => AttackRateFinal,
        EntityStatsKey.AttackRangeBase => AttackRangeBase,
        EntityStatsKey.AttackRangeModifier => AttackRangeModifier,
        EntityStatsKey.AttackRangeFinal => AttackRangeFinal,
        EntityStatsKey.AttackAOEBase => AttackAOEBase,
        EntityStatsKey.AttackAOEModifier => AttackAOEModifier,
        EntityStatsKey.AttackAOEFinal => AttackAOEFinal,
        EntityStatsKey.MoveSpeedBase => MoveSpeedBase,
        EntityStatsKey.MoveSpeedModifier => MoveSpeedModifier,
        EntityStatsKey.MoveSpeedFinal => MoveSpeedFinal,
        EntityStatsKey.AttackTargetAmount => AttackTargetAmount,
        EntityStatsKey.RespawnTime => RespawnTime,
        EntityStatsKey.GoldBounty => GoldBounty,
        _ => null,
    };

    /// <summary>Writes the field that a key names. Any other key changes nothing.</summary>
    public void Write(EntityStatsKey key, float value) => _ = key switch
    {
        EntityStatsKey.CostBase => CostBase = value,
        EntityStatsKey.CostModifier => CostModifier = value,
        EntityStatsKey.HealthBase => HealthBase = value,
        EntityStatsKey.HealthModifier => HealthModifier = value,
        EntityStatsKey.RegenBase => RegenBase = value,
        EntityStatsKey.RegenModifier => RegenModifier = value,
        EntityStatsKey.DamageSendModifier => DamageSendModifier = value,
        EntityStatsKey.DamageReceiveModifier => DamageReceiveModifier = value,
        EntityStatsKey.PhysicDamageBaseMin => PhysicDamageBaseMin = value,
        EntityStatsKey.PhysicDamageBaseMax => PhysicDamageBaseMax = value,
        EntityStatsKey.PhysicDamageModifier => PhysicDamageModifier = value,
        EntityStatsKey.PhysicDamagePenetration => PhysicDamagePenetration = value,
        EntityStatsKey.MagicDamageBaseMin => MagicDamageBaseMin = value,
        EntityStatsKey.MagicDamageBaseMax => MagicDamageBaseMax = value,
        EntityStatsKey.MagicDamageModifier => MagicDamageModifier = value,
        EntityStatsKey.MagicDamagePenetration => MagicDamagePenetration = value,
        EntityStatsKey.PhysicArmorBase => PhysicArmorBase = value,
        EntityStatsKey.PhysicArmorModifier => PhysicArmorModifier = value,
        EntityStatsKey.MagicArmorBase => MagicArmorBase = value,
        EntityStatsKey.MagicArmorModifier => MagicArmorModifier = value,
        EntityStatsKey.AttackRateBase => AttackRateBase = value,
        EntityStatsKey.AttackRateModifier => AttackRateModifier = value,
        EntityStatsKey.AttackRangeBase => AttackRangeBase = value,
        EntityStatsKey.AttackRangeModifier => AttackRangeModifier = value,
        EntityStatsKey.AttackAOEBase => AttackAOEBase = value,
        EntityStatsKey.AttackAOEModifier => AttackAOEModifier = value,
        EntityStatsKey.MoveSpeedBase => MoveSpeedBase = value,
        EntityStatsKey.MoveSpeedModifier => MoveSpeedModifier = value,
        EntityStatsKey.AttackTargetAmount => AttackTargetAmount = value,
        EntityStatsKey.RespawnTime => RespawnTime = value,
        EntityStatsKey.GoldBounty => GoldBounty = value,
        _ => value,
    };

    /// <summary>
    /// Adding the negative of an earlier change takes it back, which is how modifiers end: 1 plus
    /// 0.25 is 1.25, and minus 0.25 is 1 again. A key that Read does not know counts as 0, and
    /// Write then drops the sum. A final value can be read but not written, so adding to one
    /// changes nothing.
    /// </summary>
    public void Add(EntityStatsKey key, float delta) => Write(key, Read(key).GetValueOrDefault() + delta);
}
