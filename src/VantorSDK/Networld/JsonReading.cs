using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>Lenient reads of a server's JSON: whatever is missing or of another kind gives null.</summary>
internal static class JsonReading
{
    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    public static string? AsText(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public static int? AsInt(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out int number) ? number : null;

    public static bool IsTrue(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out bool flag) && flag;
}
