/*
 * Checks a battle's settings, then each spawn entry on its own, then how the entries share the
 * spawn positions over time. Run throws at the first fault, naming the file and the field.
 * FindFault judges one entry and returns null when it is sound, and CheckSchedule replays the
 * latest time at which each position becomes free.
 */
namespace Game;

/// <summary>Finds what would make a battle unplayable or impossible to finish.</summary>
public static class BattleCheck
{
    // Entries are armed one to a frame and fire a frame late, so the schedule can slip by a little.
    private const float SlipSeconds = 0.5f;

    public static void Run(string file, MapConfig battle, int entrances)
    {
        Require(battle.Level >= 1, "level", "must be 1 or more");
        Require(battle.Health > 0, "health", "must be above 0");
        Require(battle.Gold >= 0, "gold", "must not be negative");
        Require(battle.AlliesHealthScale > 0, "alliesHealthScale", "must be above 0");
        Require(battle.EnemyHealthScale > 0, "enemyHealthScale", "must be above 0");
        Require(battle.Reward >= 0, "reward", "must not be negative");
        Require(battle.SpawnConfigs.Count > 0, "spawnConfigs", "needs at least one entry");

        // Collected up front so that an entry can look for the wave before its own wherever that
        // stands in the file. With waves 1, 2 and 4, an entry of wave 4 fails because 3 is
        // missing.
        var waves = battle.SpawnConfigs.Select(entry => entry.Wave).ToHashSet();
        foreach (var (index, entry) in battle.SpawnConfigs.Index())
        {
            // The pattern doesn't match null, so a sound entry passes on.
            if (FindFault(entry, waves, entrances) is var (field, problem))
                throw new ContentException(file, $"spawnConfigs[{index}].{field}", problem);
        }

        // Comes last because its sums rely on TimeMax not being below TimeMin, which the loop has
        // checked.
        CheckSchedule(file, battle.SpawnConfigs);

        void Require(bool holds, string field, string problem)
        {
            if (!holds)
                throw new ContentException(file, field, problem);
        }
    }

    /// <summary>
    /// The first matching arm wins, so each entry reports one fault. Minimums are checked before
    /// maximums, which therefore can't be negative either. Equal bounds and an amount of 0 are
    /// allowed.
    /// </summary>
    private static (string Field, string Problem)? FindFault(MapSpawnConfig entry, HashSet<int> waves, int entrances) =>
        entry switch
        {
            { Wave: < 1 } => ("wave", "must be 1 or more"),
            { Wave: > 1 } when !waves.Contains(entry.Wave - 1) => ("wave", $"wave {entry.Wave - 1} is missing"),
            { TimeMin: < 0 } => ("timeMin", "must not be negative"),
            _ when entry.TimeMax < entry.TimeMin => ("timeMax", "is below timeMin"),
            { MobType: MobType.None } => ("mobType", "must name a kind of enemy"),
            { MobLevel: < 1 or > MobManager.MaxLevel } =>
                ("mobLevel", $"must be from 1 to {MobManager.MaxLevel}"),
            _ when entry.Position < 1 || entry.Position > entrances =>
                ("position", $"the layout has positions 1 to {entrances}"),
            { AmountMin: < 0 } => ("amountMin", "must not be negative"),
            _ when entry.AmountMax < entry.AmountMin => ("amountMax", "is below amountMin"),
            { DelayMin: < 0 } => ("delayMin", "must not be negative"),
            _ when entry.DelayMax < entry.DelayMin => ("delayMax", "is below delayMin"),
            { BountySoonEachSecond: < 0 } => ("bountySoonEachSecond", "must not be negative"),
            _ => null,
        };

    /// <summary>A trigger point holds one entry, so arming it again before it has fired would lose a group.</summary>
    private static void CheckSchedule(string file, IReadOnlyList<MapSpawnConfig> entries)
    {
        var clock = 0f;
        // For each position, the last entry armed there and the latest time at which it has fired.
        Dictionary<int, (int Index, float FreeAt)> waiting = [];
        // The index is taken before sorting, so messages give the entry's place in the file. Ties
        // keep the file's order.
        foreach (var (index, entry) in entries.Index().OrderBy(pair => (pair.Item.Wave, pair.Item.TimeMin)))
        {
            // An entry waits for all those of earlier waves, and its countdown starts only then.
            clock = MathF.Max(clock, entry.TimeMin);
            // An entry at 10 to 14 s holds its position until 14.5. Another there at 14 throws;
            // one at 14.5 passes.
            if (waiting.TryGetValue(entry.Position, out var other) && clock < other.FreeAt)
            {
                var problem = $"entry {other.Index} holds the same position until {other.FreeAt} s";
                throw new ContentException(file, $"spawnConfigs[{index}].timeMin", problem);
            }

            // The window is counted from the clock, not from TimeMin: an entry of 5 to 8 s reached
            // at 20 is free at 23.5. Overwriting is right because the entry before it has fired by
            // now.
            waiting[entry.Position] = (index, clock + entry.TimeMax - entry.TimeMin + SlipSeconds);
        }
    }
}
