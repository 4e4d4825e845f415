using System.Text.RegularExpressions;

namespace Game;

/// <summary>
/// Writes the numbers that the battle uses into a screen's text. A {name} is the number as it stands;
/// {name:part} and {name:times} say a percentage in words, and {name:seconds} a time, where words read better.
/// The word after a number that comes out as 1 is its unit, and is made singular: "1 second", "1 enemy".
/// </summary>
internal static class DescriptionText
{
    private static readonly Regex Placeholder = new(@"\{(\w+)(?::(\w+))?\}(?<unit> [a-z]+)?");

    public static string Fill(string text, IReadOnlyDictionary<string, float> numbers, string file, string field)
    {
        var filled = Placeholder.Replace(text, match =>
        {
            var unit = match.Groups["unit"].Value;
            if (!numbers.TryGetValue(match.Groups[1].Value, out var number))
                throw new ContentException(file, field, $"can only name {string.Join(", ", numbers.Keys)}");
            var said = Say(number, match.Groups[2].Value) ?? throw new ContentException(file, field,
                $"{match.Value[..^unit.Length]} asks for a form that is not one of part, times or seconds");
            return said + (said == "1" ? Singular(unit) : unit);
        });
        return filled.Contains('{') ? throw new ContentException(file, field, "has an unclosed {") : filled;
    }

    /// <summary>
    /// The word comes with its space. One in -s after a number is nearly always a plural; the few that are not ("is",
    /// "bonus", "less") end in -is, -us or -ss, or are "as", "has" and "was", and stay as they are.
    /// </summary>
    private static string Singular(string word) => word switch
    {
        " as" or " has" or " was" => word,
        _ when EndsIn(word, "is", "us", "ss") => word,
        _ when EndsIn(word, "ies") => word[..^3] + "y",
        _ when EndsIn(word, "sses", "ches", "shes", "xes") => word[..^2],
        _ when word.EndsWith('s') => word[..^1],
        _ => word,
    };

    private static bool EndsIn(string word, params ReadOnlySpan<string> endings)
    {
        foreach (var ending in endings)
        {
            if (word.EndsWith(ending, StringComparison.Ordinal))
                return true;
        }

        return false;
    }

    /// <summary>Null for a form that is not known.</summary>
    private static string? Say(float number, string form) => form switch
    {
        "" => $"{number:0.##}",
        "part" => number switch
        {
            100 => "all",
            50 => "half",
            25 => "a quarter",
            10 => "a tenth",
            _ => $"{number:0.##}%",
        },
        "times" => number switch
        {
            200 => "double",
            300 => "triple",
            _ => $"{number:0.##}%",
        },
        "seconds" => number switch
        {
            0.5f => "half a second",
            1 => "a second",
            _ => $"{number:0.##} seconds",
        },
        _ => null,
    };
}
