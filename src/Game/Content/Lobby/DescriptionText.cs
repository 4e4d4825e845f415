using System.Text.RegularExpressions;

namespace Game;

/// <summary>
/// Writes the numbers that the battle uses into a screen's text. A {name} is the number as it stands;
/// {name:part} and {name:times} say a percentage in words, and {name:seconds} a time, where words read better.
/// </summary>
internal static class DescriptionText
{
    private static readonly Regex Placeholder = new(@"\{(\w+)(?::(\w+))?\}");

    public static string Fill(string text, IReadOnlyDictionary<string, float> numbers, string file, string field)
    {
        var filled = Placeholder.Replace(text, match =>
        {
            if (!numbers.TryGetValue(match.Groups[1].Value, out var number))
                throw new ContentException(file, field, $"can only name {string.Join(", ", numbers.Keys)}");
            return Say(number, match.Groups[2].Value) ?? throw new ContentException(
                file, field, $"{match.Value} asks for a form that is not one of part, times or seconds");
        });
        return filled.Contains('{') ? throw new ContentException(file, field, "has an unclosed {") : filled;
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
