/*
 * Checks tuning records by reflection, so a new float property is covered without any change here.
 * RunTiers tests the exact number of tiers and hands each to Run.
 */
using System.Text.Json;

namespace Game;

/// <summary>Checks tuning records, all of whose numbers must be above zero.</summary>
public static class TuningCheck
{
    public static void RunTiers<T>(string file, string field, IReadOnlyList<T> tiers, int count) where T : class
    {
        if (tiers.Count != count)
            throw new ContentException(file, field, $"needs {count} tiers, not {tiers.Count}");

        for (var i = 0; i < count; i++)
            Run(file, $"{field}[{i}]", tiers[i]);
    }

    public static void Run(string file, string field, object? tuning)
    {
        if (tuning is null)
            throw new ContentException(file, field, "is empty");

        foreach (var number in tuning.GetType().GetProperties())
        {
            // Only float properties are tested; other types pass unseen. A ProjectileSpeed of 0
            // under "archer.shot" is reported as "archer.shot.projectileSpeed".
            if (number.GetValue(tuning) is float and <= 0)
            {
                var name = JsonNamingPolicy.CamelCase.ConvertName(number.Name);
                throw new ContentException(file, $"{field}.{name}", "must be above 0");
            }
        }
    }
}
