using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// A JSON object as it lies on disk with a checksum of each of its members, so that a copy that something has changed
/// is known down to the members that still hold what was written. A checksum is taken over a member's canonical form
/// (objects' members in ordinal order at every level, no layout), so neither the order in which a process happens to
/// list a dictionary, nor an editor's layout or order, plays a part.
/// </summary>
internal sealed class CheckedObject
{
    /// <summary>The checksums of the members, first in the file so that one cut short keeps them.</summary>
    public const string ChecksumsKey = "checksums";

    /// <summary>An earlier build's one checksum over all the members.</summary>
    private const string OldChecksumKey = "checksum";

    /// <summary>Longer members go last, so that a file cut short loses them before the ids and counts.</summary>
    private const int ShortMember = 64;

    private readonly HashSet<string>? checksums;

    private CheckedObject(List<KeyValuePair<string, JsonNode?>> members, HashSet<string>? checksums, string? damage)
    {
        (Members, this.checksums) = (members, checksums);
        var failed = members.Where(member => !VouchesFor(member.Key, member.Value)).Select(member => member.Key);
        if (checksums != null && failed.ToList() is { Count: > 0 } names)
            damage ??= $"Its {string.Join(", ", names)} "
                + $"{(names.Count == 1 ? "fails its check" : "fail their checks")}.";
        else if (checksums != null && checksums.Count != members.Count)
            damage ??= "It has lost a member that its checksums name.";
        Damage = damage;
    }

    /// <summary>In the file's order, each as read, whether it holds what was written or not.</summary>
    public IReadOnlyList<KeyValuePair<string, JsonNode?>> Members { get; }

    /// <summary>Null when the copy reads whole: to its end, and with every checksum that it has holding.</summary>
    public string? Damage { get; }

    /// <summary>Whether each member can be told apart as written or not, which files from before can't.</summary>
    public bool HasChecksums => checksums != null;

    /// <summary>
    /// An earlier build's one checksum over the whole value, which costs all of it when it fails; null for a file
    /// that has checksums of its members, or none at all.
    /// </summary>
    public string? OldChecksum { get; private init; }

    public static byte[] Encode(JsonObject value)
    {
        var members = value.Select(member => (member.Key, Canonical: Canonical(member.Value))).ToList();
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            var checksums = members.Select(member => Checksum(member.Key, member.Canonical));
            json.WriteString(ChecksumsKey, string.Join(' ', checksums));
            foreach (var (key, _) in members.OrderBy(member => member.Canonical.Length > ShortMember))
            {
                json.WritePropertyName(key);
                WriteCanonical(json, value[key]);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Reads every member up to where the JSON breaks, if it does, so that a file cut short keeps the rest.
    /// </summary>
    public static CheckedObject Decode(ReadOnlySpan<byte> bytes)
    {
        List<KeyValuePair<string, JsonNode?>> members = [];
        HashSet<string> keys = [];
        string? damage = null;
        var reader = new Utf8JsonReader(bytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("It holds no object.");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                if (!reader.Read())
                    throw new JsonException($"It ends at its {key}.");
                var value = JsonNode.Parse(ref reader);

                // Finds a key twice inside the member, and a text that is not UTF-8, while the damage can cost only
                // what follows.
                _ = Canonical(value);
                if (keys.Add(key))
                    members.Add(new(key, value));
                else
                    damage ??= $"Its {key} stands twice.";
            }

            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
                throw new JsonException("Its object does not end where the file does.");
        }
        catch (Exception broken) when (broken is JsonException or InvalidOperationException or ArgumentException)
        {
            damage = broken.Message;
        }

        return Classify(members, damage);
    }

    /// <summary>Whether this copy's checksums vouch for a member, which may come from the other copy.</summary>
    public bool VouchesFor(string key, JsonNode? value) => checksums?.Contains(Checksum(key, Canonical(value))) == true;

    private static CheckedObject Classify(List<KeyValuePair<string, JsonNode?>> members, string? damage)
    {
        int at = members.FindIndex(member => member.Key == ChecksumsKey);
        if (at >= 0)
        {
            var written = members[at].Value;
            members.RemoveAt(at);
            if (written?.GetValueKind() != JsonValueKind.String)
                return new(members, [], damage ?? "Its checksums are no text.");
            return new(members, [.. ((string)written!).Split(' ', StringSplitOptions.RemoveEmptyEntries)], damage);
        }

        at = members.FindIndex(member => member.Key == OldChecksumKey);
        if (at < 0)
            return new(members, null, damage);

        // The reader of the value tells whether it holds: it was taken over the value as its type writes it.
        var oldChecksum = members[at].Value;
        members.RemoveAt(at);
        if (oldChecksum?.GetValueKind() != JsonValueKind.String)
            return new(members, null, damage ?? "Its checksum is no text.");
        return new(members, null, damage) { OldChecksum = (string)oldChecksum! };
    }

    /// <summary>As a value of the preferences is checked, over its canonical form.</summary>
    private static string Checksum(string key, string canonical) => PreferenceFormat.Checksum(key, canonical);

    private static string Canonical(JsonNode? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
            WriteCanonical(json, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteCanonical(Utf8JsonWriter json, JsonNode? value)
    {
        switch (value)
        {
            case JsonObject members:
                json.WriteStartObject();
                foreach (var (key, member) in members.OrderBy(member => member.Key, StringComparer.Ordinal))
                {
                    json.WritePropertyName(key);
                    WriteCanonical(json, member);
                }

                json.WriteEndObject();
                break;
            case JsonArray items:
                json.WriteStartArray();
                foreach (var item in items)
                    WriteCanonical(json, item);
                json.WriteEndArray();
                break;
            case null:
                json.WriteNullValue();
                break;
            default:
                // Texts are written from what they hold, so an escape that an editor spelled otherwise plays no part.
                if (value.GetValueKind() == JsonValueKind.String)
                    json.WriteStringValue(value.GetValue<string>());
                else
                    value.WriteTo(json);
                break;
        }
    }
}
