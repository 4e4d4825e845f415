/*
 * Keeps one unit's stats and current health, and serves both commands and direct calls. SetStats
 * must come before Setup, which fills health from the stats. Changes by key end in SetStats or
 * ModifyStats, which send health to SetHealth and the rest to the record. EntityCommands calls
 * these two directly once stats exist, without passing through React.
 */
namespace Game;

/// <summary>Holds a unit's private stats copy and its current health.</summary>
public class EntityStatsHandler : EntityHandler
{
    /// <summary>Null until the first SetStats.</summary>
    public EntityStats? Stats { get; private set; }

    /// <summary>What <see cref="CheatModifyHealth"/> adds.</summary>
    public float CheatHealthAmount { get; set; }

    /// <summary>
    /// Kept outside the stats record, so replacing the record on an upgrade leaves health as it
    /// was.
    /// </summary>
    protected float CurrentHealth { get; private set; }

    protected EntityStats OwnStats => Stats ?? throw new InvalidOperationException("The unit has no stats yet.");

    /// <summary>A float stat, or null for any other key and before the first SetStats.</summary>
    public float? Read(EntityStatsKey key) =>
        key == EntityStatsKey.HealthCurrent && Stats is not null ? CurrentHealth : Stats?.Read(key);

    /// <summary>
    /// Health is split off because EntityStats.Write ignores its key and would not limit it.
    /// </summary>
    public virtual void SetStats(EntityStatsKey key, float value)
    {
        if (key == EntityStatsKey.HealthCurrent)
            SetHealth(value);
        else
            OwnStats.Write(key, value);
    }

    public virtual void ModifyStats(EntityStatsKey key, float delta)
    {
        if (key == EntityStatsKey.HealthCurrent)
            SetHealth(CurrentHealth + delta);
        else
            OwnStats.Add(key, delta);
    }

    /// <summary>A debugging aid, to be run from the debugger.</summary>
    public void CheatModifyHealth() => ModifyStats(EntityStatsKey.HealthCurrent, CheatHealthAmount);

    protected override ValueTask React(EntityAction type, object?[] args)
    {
        switch (type)
        {
            case EntityAction.Setup:
                // Throws when no stats have been given; EntityHandler.Set catches that and logs
                // it.
                CurrentHealth = OwnStats.HealthFinal;
                break;
            case EntityAction.SetStats:
                Stats = args.AtOrNull<EntityStats>(0);
                break;
            case EntityAction.SetOneStats or EntityAction.ModifyOneStats
                when args is [EntityStatsKey key, _, ..] && IsReadOnly(key):
                break;
            // Only writable keys get here: the case above drops the others without a warning. The
            // value must be a boxed float, so an int such as 5 is refused.
            case EntityAction.SetOneStats:
                SetStats(args.At<EntityStatsKey>(0), args.At<float>(1));
                break;
            case EntityAction.ModifyOneStats:
                ModifyStats(args.At<EntityStatsKey>(0), args.At<float>(1));
                break;
        }

        return default;
    }

    protected override ValueTask<object?> Answer(EntityFunction type, object?[] args) => new(type switch
    {
        EntityFunction.GetStats => Stats,
        EntityFunction.GetOneStats => GetStats(args.At<EntityStatsKey>(0)),
        _ => null,
    });

    /// <summary>
    /// Moves to the next level's stats. Running modifiers come along, because their ends will take their share off
    /// the new copy.
    /// </summary>
    protected void UpgradeTo(EntityStats next)
    {
        // With a running bonus of 0.25, the new modifier goes from 1 to 1.25 and returns to 1 when
        // the effect ends; without this step it would end at 0.75. The record passed in is
        // changed, so it must be a private copy.
        foreach (var modifier in Entity.BattleHandler?.Effects.OfType<EntityBattleEffect_StatsModifier>() ?? [])
            next.Add(modifier.StatsKey, modifier.Modifier);
        Stats = next;
    }

    /// <summary>
    /// Undefined enum numbers count as read-only too. HealthCurrent does not, since SetHealth
    /// serves it.
    /// </summary>
    private static bool IsReadOnly(EntityStatsKey key) => !Enum.IsDefined(key) || key
        is EntityStatsKey.Type or EntityStatsKey.Name or EntityStatsKey.Level
        or EntityStatsKey.CostFinal or EntityStatsKey.HealthFinal or EntityStatsKey.RegenFinal
        or EntityStatsKey.PhysicArmorFinal or EntityStatsKey.MagicArmorFinal or EntityStatsKey.MoveSpeedFinal
        or EntityStatsKey.AttackRateFinal or EntityStatsKey.AttackRangeFinal or EntityStatsKey.AttackAOEFinal;

    /// <summary>
    /// The first three keys are not floats, so Read can't give them. For HealthCurrent the record
    /// answers null and the handler's own Read supplies the value.
    /// </summary>
    private object? GetStats(EntityStatsKey key) => key switch
    {
        EntityStatsKey.Type => OwnStats.Type,
        EntityStatsKey.Name => OwnStats.Name,
        EntityStatsKey.Level => OwnStats.Level,
        _ => OwnStats.Read(key) ?? Read(key),
    };

    /// <summary>
    /// Keeps health between 0 and the ceiling: with a ceiling of 100, 130 becomes 100 and -20
    /// becomes 0. It runs only when health is written, so a lowered ceiling takes hold at the next
    /// change.
    /// </summary>
    private void SetHealth(float health) => CurrentHealth = MathF.Max(0, MathF.Min(health, OwnStats.HealthFinal));
}
