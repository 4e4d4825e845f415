using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>
/// Reads the members of a server's object one by one, so that an odd one costs only itself. A member that is
/// missing reads as null; so does one of another kind, and it is logged by name (never by value: it may be secret).
/// </summary>
/// <param name="what">The object's place in the reply, for the log.</param>
internal readonly struct ReplyReader(JsonNode? node, string what)
{
    private readonly JsonObject? members = node as JsonObject;

    /// <summary>The object is there to be read.</summary>
    public bool Exists => members is not null;

    public string? Text(string name) => Read(name, "a text", static value => value.AsText(), isNullable: true);

    public int? Int(string name) => Read<int?>(name, "a whole number", static value => value.AsInt());

    /// <summary>A number of things; one below zero is odd.</summary>
    public int? Count(string name) => Read<int?>(name, "a count", static value => value.AsCount());

    /// <summary>The object has the member, whatever its value.</summary>
    public bool Carries(string name) => members?.ContainsKey(name) == true;

    public bool? Flag(string name) =>
        Read<bool?>(name, "true or false", static value => value is JsonValue flag && flag.TryGetValue(out bool b)
            ? b
            : null);

    /// <summary>The member as an object; JSON null reads as a missing one.</summary>
    public JsonObject? Object(string name) => Read(name, "an object", static value => value as JsonObject, true);

    public ReplyReader Inner(string name) => new(Object(name), $"{what}.{name}");

    /// <summary>A member of the enum, from its number.</summary>
    public T? Enum<T>(string name) where T : struct, Enum =>
        Read<T?>(name, $"a {typeof(T).Name}", static value =>
            value.AsInt() is { } number && System.Enum.IsDefined(typeof(T), number) ? (T)(object)number : null);

    public IReadOnlyList<string>? Texts(string name) => Read<IReadOnlyList<string>>(name, "a list of texts",
        static value => value is JsonArray list && list.All(item => item.AsText() is not null)
            ? [.. list.Select(item => item.AsText()!)]
            : null,
        isNullable: true);

    /// <summary>The members whose values are whole numbers, each of the others logged.</summary>
    public JsonObject? Ints(string name)
    {
        var table = Inner(name);
        if (table.members is null)
            return null;

        var ints = new JsonObject();
        foreach (var (key, _) in table.members)
        {
            if (table.Int(key) is { } number)
                ints[key] = number;
        }

        return ints;
    }

    /// <param name="isNullable">JSON null is a value of the kind, and reads as null without a log.</param>
    private T? Read<T>(string name, string kind, Func<JsonNode, T?> convert, bool isNullable = false)
    {
        if (members is null || !members.TryGetPropertyValue(name, out var value))
            return default;
        if (value is null && isNullable)
            return default;
        if (value is not null && convert(value) is { } read)
            return read;

        Log.Error($"The server's {what}.{name} is not {kind}, and counts as missing.");
        return default;
    }
}
