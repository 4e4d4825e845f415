namespace Game;

/// <summary>The queries of <see cref="Entity.Get"/> with typed answers. One that nobody answers throws.</summary>
public static class EntityQueries
{
    /// <summary>Any stat but the type, the name and the level. Allocates nothing.</summary>
    public static ValueTask<float> Stat(this Entity unit, EntityStatsKey key) =>
        unit.StatsHandler?.Read(key) is { } value ? new(value) : unit.Ask<float>(EntityFunction.GetOneStats, key);

    /// <summary>The unit's own stats. Read them; write through <see cref="EntityCommands"/>.</summary>
    public static ValueTask<EntityStats> Stats(this Entity unit) =>
        unit.StatsHandler?.Stats is { } stats ? new(stats) : unit.Ask<EntityStats>(EntityFunction.GetStats);

    public static async ValueTask<int> Level(this Entity unit) => (await unit.Stats()).Level;

    /// <summary>The member name of the unit's kind, such as "Archer".</summary>
    public static async ValueTask<string> StatsName(this Entity unit) => (await unit.Stats()).Name;

    /// <summary>A unit vector, or zero while the unit stands. Allocates nothing.</summary>
    public static ValueTask<Vector2> MoveDirection(this Entity unit) =>
        unit.GeneralHandler?.MoveDirection is { } direction
            ? new(direction)
            : unit.Ask<Vector2>(EntityFunction.GetMoveDirection);

    public static ValueTask<T> Spell<T>(this Entity unit, string spellName) where T : EntityBattleSpell =>
        unit.Ask<T>(EntityFunction.GetSpell, spellName);

    public static ValueTask<List<EntityBattleEffect>> Effects(this Entity unit, string effectName) =>
        unit.Ask<List<EntityBattleEffect>>(EntityFunction.GetEffect, effectName);

    public static ValueTask<BattleSendDamageData> RollDamage(this Entity unit, Entity target) =>
        unit.Ask<BattleSendDamageData>(EntityFunction.GetSendDamage, target);

    public static ValueTask<SceneObject> HitPoint(this Entity unit) =>
        unit.Ask<SceneObject>(EntityFunction.GetReceiveDamagePos);

    /// <summary>Whether a stun or a phase-out keeps the unit from walking.</summary>
    public static bool IsHeld(this Entity unit) => unit.BattleHandler?.Effects.HoldUnit == true;

    public static ValueTask<bool> IsUpgrading(this Entity tower) => tower.Ask<bool>(EntityFunction.IsUpgrading);

    private static async ValueTask<T> Ask<T>(this Entity unit, EntityFunction type, params object?[] args) =>
        await unit.Get(type, args) is T answer
            ? answer
            : throw new InvalidOperationException($"{unit.Object.Name} has no {typeof(T).Name} for {type}.");
}
