namespace Game;

/// <summary>The boss: its hits can be critical and heal it, it roars, and its looks are named Orc2 and Orc3.</summary>
public sealed class OrcKind : MobKind
{
    private const float CriticalFactor = 1.8f;

    private static readonly float[] CriticalChanceByLevel = [0.18f, 0.24f, 0.30f, 0.35f];
    private static readonly EntityBattleEffectData LifeSteal = EntityBattleEffectData.LifeSteal(0.3f);

    private OrcKind()
    {
    }

    public static OrcKind Instance { get; } = new();

    public override SoundName AwakeSound => SoundName.SFX_OrcSound;

    /// <summary>None at a level outside the table.</summary>
    public static float CriticalChance(int level) =>
        level >= 1 && level <= CriticalChanceByLevel.Length ? CriticalChanceByLevel[level - 1] : 0;

    /// <summary>Empty at a level that has no look of its own.</summary>
    public static string LookSuffix(int level) => level switch
    {
        1 or 2 => "2",
        3 or 4 => "3",
        _ => "",
    };

    public override string LookName(EntityStats stats) => stats.Name + LookSuffix(stats.Level);

    public override BattleSendDamageData GetSendDamage(Entity mob, EntityStats stats) => GetOrcSendDamage(mob, stats);

    private static BattleSendDamageData GetOrcSendDamage(Entity orc, EntityStats stats)
    {
        var damage = EntityBattleHandler.RollPhysic(stats);
        var isCritical = Chance.Range(0f, 1f) <= CriticalChance(stats.Level);
        return new BattleSendDamageData
        {
            Sender = orc,
            PhysicDamage = isCritical ? damage * CriticalFactor : damage,
            PhysicDamagePenetration = stats.PhysicDamagePenetration,
            IsCritical = isCritical,
            EffectData = LifeSteal,
        };
    }
}
