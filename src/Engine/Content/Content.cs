using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// Reads the files under content/. JSON is read strictly: an unknown field is a fault, and so is a missing one that
/// is <c>required</c> or a constructor parameter without a default. Enums are names, vectors [x, y], rectangles
/// [x, y, width, height] and colours "#rrggbb".
/// </summary>
public static partial class Content
{
    private static readonly ConcurrentDictionary<(string Path, Type Type), Lazy<object>> Loaded = new();

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new NumbersConverter<Vector2>(2, n => new(n[0], n[1])),
            new NumbersConverter<Rect>(4, n => new(n[0], n[1], n[2], n[3])),
            new ColourConverter(),
        },
    };

    public static string ShippedDir { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    private static string Dir => World.CurrentOrNull?.Options.ContentDir ?? ShippedDir;

    /// <summary>Reads a JSON file once per process: all worlds share the result, so it must be immutable.</summary>
    public static T Read<T>(string file) where T : class => Load(file, () => Parse<T>(ReadText(file), file));

    public static T Parse<T>(string json, string file)
    {
        try
        {
            var value = JsonSerializer.Deserialize<T>(json, Strict);

            // The serialiser refuses a null for a field, but not for an item of a list.
            if (json.Contains("null"))
                RefuseNulls(JsonNode.Parse(json), file, "");
            return value!;
        }
        catch (JsonException fault)
        {
            string path = fault.Path?.TrimStart('$', '.') ?? "";
            string problem = fault.Message.Split(" Path: ")[0];

            // The serialiser names a missing field only in its message, and the object that lacks it as the path.
            if (MissingField().Match(problem) is { Success: true } missing)
            {
                string field = missing.Groups[1].Value;
                throw new ContentException(file, path.Length == 0 ? field : $"{path}.{field}", "is missing");
            }

            throw new ContentException(file, path, problem);
        }
    }

    /// <summary>Makes something immutable out of content once per process and name. Safe on any thread.</summary>
    public static T Load<T>(string name, Func<T> make) where T : class =>
        (T)Loaded.GetOrAdd((Path.Combine(Dir, name), typeof(T)), static (_, make) => new(make), make).Value;

    public static string ReadText(string file) => File.ReadAllText(PathOf(file));

    public static string PathOf(string file) =>
        Exists(file) ? Path.Combine(Dir, file) : throw new ContentException(file, "", "is missing");

    public static bool Exists(string file) => File.Exists(Path.Combine(Dir, file));

    /// <summary>The files in and below a folder that match a pattern, by their content names, in order.</summary>
    public static IEnumerable<string> List(string folder, string pattern)
    {
        string dir = Dir;
        return Directory.GetFiles(Path.Combine(dir, folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(dir, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    [GeneratedRegex("missing required properties including: '([^']+)'")]
    private static partial Regex MissingField();

    private static void RefuseNulls(JsonNode? node, string file, string field)
    {
        var children = node switch
        {
            null => throw new ContentException(file, field.TrimStart('.'), "is empty"),
            JsonArray items => items.Select((item, index) => ($"{field}[{index}]", item)),
            JsonObject members => members.Select(member => ($"{field}.{member.Key}", member.Value)),
            _ => [],
        };
        foreach (var (path, child) in children)
            RefuseNulls(child, file, path);
    }

    private sealed class NumbersConverter<T>(int count, Func<float[], T> make) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var numbers = new List<float>(count);
            if (reader.TokenType == JsonTokenType.StartArray)
            {
                while (reader.Read() && reader.TokenType == JsonTokenType.Number)
                    numbers.Add(reader.GetSingle());
            }

            return numbers.Count == count && reader.TokenType == JsonTokenType.EndArray
                ? make([.. numbers])
                : throw new JsonException($"needs a list of {count} numbers");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is never written.");
    }

    private sealed class ColourConverter : JsonConverter<Colour>
    {
        public override Colour Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return Colour.Parse(reader.GetString() ?? "");
            }
            catch (FormatException fault)
            {
                throw new JsonException(fault.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, Colour value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is never written.");
    }
}
