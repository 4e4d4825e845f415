using System.Text.RegularExpressions;
using static Game.EntityStatsKey;

namespace Game;

/// <summary>
/// Writes a tech node's description from the numbers that the battle uses. A {name} is a share in percent;
/// {name:part}, {name:times} and {name:seconds} say it in words where words are the plain way to say it.
/// </summary>
internal static class TechTexts
{
    private const float Percent = 100;

    private static readonly Regex Placeholder = new(@"\{(\w+)(?::(\w+))?\}");

    public static string Fill(string text, TechLevel tech, string file, string field)
    {
        var numbers = NumbersOf(tech);
        var filled = Placeholder.Replace(text, match =>
        {
            if (!numbers.TryGetValue(match.Groups[1].Value, out var number))
                throw new ContentException(file, field, $"can only name {string.Join(", ", numbers.Keys)}");
            return Say(number, match.Groups[2].Value) ?? throw new ContentException(
                file, field, $"{match.Value} asks for a form that is not one of part, times or seconds");
        });
        return filled.Contains('{') ? throw new ContentException(file, field, "has an unclosed {") : filled;
    }

    /// <summary>What this level has, by name. A number that it lacks cannot be named.</summary>
    private static Dictionary<string, float> NumbersOf(TechLevel tech)
    {
        var tower = tech.TowerBonuses;
        var soldier = tech.SoldierBonuses;
        Dictionary<string, float> numbers = new()
        {
            ["damage"] = TechLevel.Total(tower, PhysicDamageModifier) + TechLevel.Total(tower, MagicDamageModifier),
            ["range"] = TechLevel.Total(tower, AttackRangeModifier),
            ["area"] = TechLevel.Total(tower, AttackAOEModifier),
            ["cost"] = TechLevel.Total(tower, CostModifier),
            ["armour"] = TechLevel.Total(soldier, PhysicArmorModifier),
            ["health"] = TechLevel.Total(soldier, HealthModifier),
            ["mastery"] = tech.Mastery,
            ["guardRange"] = tech.GuardRangeFactor - 1,
            ["magic"] = tech.MagicShare,
            ["chance"] = tech.Critical?.Chance ?? 0,
            ["factor"] = tech.Critical?.Factor ?? 0,
            ["penetration"] = tech.Penetration ?? 0,
            ["slow"] = tech.SlowSeconds is null ? 0 : EntityBattleEffect_Slow.Share,
            ["slowTime"] = tech.SlowSeconds ?? 0,
            ["weakening"] = tech.Weakening?.Share ?? 0,
            ["weakeningTime"] = tech.Weakening?.Seconds ?? 0,
        };
        return numbers.Where(pair => pair.Value != 0).ToDictionary();
    }

    /// <summary>Null for a form that is not known.</summary>
    private static string? Say(float number, string form) => form switch
    {
        "" => Share(number),
        "part" => number switch
        {
            1 => "all",
            0.5f => "half",
            0.25f => "a quarter",
            0.1f => "a tenth",
            _ => $"{Share(number)}%",
        },
        "times" => number switch
        {
            2 => "double",
            3 => "triple",
            _ => $"{Share(number)}%",
        },
        "seconds" => number switch
        {
            0.5f => "half a second",
            1 => "a second",
            _ => $"{number:0.##} seconds",
        },
        _ => null,
    };

    /// <summary>In percent, without its sign: the text says whether it is more or less.</summary>
    private static string Share(float number) => $"{MathF.Abs(number) * Percent:0.##}";
}
