using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The preferences as they lie on disk: one flat JSON object of texts, one of which holds a checksum of each of the
/// others. A copy that something has changed since it was written is then known, down to the members that it still
/// holds as written.
/// </summary>
internal static class PreferenceFormat
{
    /// <summary>The member that holds the checksums; the others' order plays no part in it.</summary>
    public const string ChecksumsKey = "checksums";

    public static byte[] Encode(IReadOnlyDictionary<string, string> values)
    {
        string checksums = string.Join(' ', values.Select(member => Checksum(member.Key, member.Value)));

        // Short texts first, the checksums among them, so that a file cut short keeps the ids and loses long texts.
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            var members = values.Append(new(ChecksumsKey, checksums)).OrderBy(member => member.Value.Length);
            foreach (var (key, value) in members)
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Reads the members up to the first damage; a file from before the checksums has none.</summary>
    public static PreferenceCopy Decode(ReadOnlySpan<byte> bytes)
    {
        List<KeyValuePair<string, string>> members = [];
        string? checksums = null;
        string? damage = null;
        var reader = new Utf8JsonReader(bytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("It holds no object.");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                    throw new JsonException($"Its {key} is no text.");
                if (key == ChecksumsKey)
                    checksums = checksums == null
                        ? reader.GetString()
                        : throw new JsonException("It holds two checksums.");
                else
                    members.Add(new(key, reader.GetString()!));
            }

            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
                throw new JsonException("Its object does not end where the file does.");
        }
        catch (Exception broken) when (broken is JsonException or InvalidOperationException)
        {
            // Invalid UTF-8 in a text is the second kind.
            damage = broken.Message;
        }

        return new(members, checksums?.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet(), damage);
    }

    public static string Checksum(string key, string value)
    {
        // The key's length keeps "ab" and "c" apart from "a" and "bc".
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{key.Length}:{key}{value}"));
        return Convert.ToHexStringLower(hash.AsSpan(0, 8));
    }
}
