using System.Globalization;
using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>Lenient reads of a server's JSON: whatever is missing or of another kind gives null.</summary>
internal static class JsonReading
{
    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    public static string? AsText(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    /// <summary>A whole number, also one written as its decimal text, as some servers and the local store do.</summary>
    public static int? AsInt(this JsonNode? node) =>
        node is JsonValue value && (value.TryGetValue(out int number) || value.TryGetValue(out string? text)
            && TryParseInt(text, out number))
            ? number
            : null;

    /// <summary>A number of things, which is never below zero.</summary>
    public static int? AsCount(this JsonNode? node) => node.AsInt() is >= 0 and var count ? count : null;

    public static bool IsTrue(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out bool flag) && flag;

    /// <summary>Decimal digits with an optional minus sign: no spaces, no fraction, no exponent.</summary>
    public static bool TryParseInt(string? text, out int number) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
}
