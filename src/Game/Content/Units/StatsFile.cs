using System.Text.Json;

namespace Game;

/// <summary>Reads data/stats: one file for each unit kind, which lists its levels from 1 up.</summary>
public static class StatsFile
{
    /// <summary>The stats of every member of a kind enumeration but None.</summary>
    public static IEnumerable<EntityStatsDefinition> LoadAll<TKind>(EntityType type, int levels)
        where TKind : struct, Enum =>
        Enum.GetNames<TKind>().Where(name => name != "None").SelectMany(name => Load(type, name, levels));

    public static IReadOnlyList<EntityStatsDefinition> Load(EntityType type, string name, int levels)
    {
        var file = $"data/stats/{JsonNamingPolicy.KebabCaseLower.ConvertName(name)}.json";

        // Parsed apart from the shared cache of what content reads: these records can be written, and only the
        // definitions made from them go on to be shared.
        var entries = Content.Parse<EntityStats[]>(Content.ReadText(file), file);
        if (entries.Length != levels)
            throw new ContentException(file, "", $"needs {levels} levels, not {entries.Length}");

        for (var i = 0; i < levels; i++)
        {
            if (FindFault(entries[i], type, i + 1) is var (key, problem))
                throw new ContentException(file, $"[{i}].{JsonNamingPolicy.CamelCase.ConvertName($"{key}")}", problem);
        }

        return [.. entries.Select(entry => new EntityStatsDefinition(entry with { Type = type, Name = name }))];
    }

    private static (EntityStatsKey Key, string Problem)? FindFault(EntityStats stats, EntityType type, int level)
    {
        if (stats.Level != level)
            return (EntityStatsKey.Level, $"must be {level}");

        foreach (var key in Enum.GetValues<EntityStatsKey>())
        {
            if (stats.Read(key) < 0)
                return (key, "must not be negative");
        }

        EntityStatsKey[] needed = type == EntityType.Building
            ? [EntityStatsKey.CostBase, EntityStatsKey.AttackRangeBase]
            : [EntityStatsKey.HealthBase, EntityStatsKey.AttackRangeBase, EntityStatsKey.MoveSpeedBase];
        foreach (var key in needed)
        {
            if (stats.Read(key) == 0)
                return (key, "must be above 0");
        }

        if (stats.PhysicDamageBaseMin > stats.PhysicDamageBaseMax)
            return (EntityStatsKey.PhysicDamageBaseMin, "is above the maximum");
        if (stats.MagicDamageBaseMin > stats.MagicDamageBaseMax)
            return (EntityStatsKey.MagicDamageBaseMin, "is above the maximum");
        return null;
    }
}
