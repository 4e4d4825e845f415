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

    /// <summary>
    /// Reads every member that reads, so that damage to one hides no other; a file from before the checksums has none.
    /// </summary>
    public static PreferenceCopy Decode(ReadOnlySpan<byte> bytes)
    {
        List<(string? Key, string? Value)> read = [];
        string? damage = null;
        var reader = new Utf8JsonReader(bytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("It holds no object.");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string? key = TextOf(ref reader);
                if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                    throw new JsonException($"Its {key ?? "member"} is no text.");
                read.Add((key, TextOf(ref reader)));
            }

            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
                throw new JsonException("Its object does not end where the file does.");
        }
        catch (JsonException broken)
        {
            damage = broken.Message;
            ReadLineByLine(bytes[(int)reader.BytesConsumed..], read);
        }

        return Classify(read, damage);
    }

    private static PreferenceCopy Classify(List<(string? Key, string? Value)> read, string? damage)
    {
        List<KeyValuePair<string, string>> members = [];
        string? checksums = null;
        foreach (var (key, value) in read)
        {
            if (key == null || value == null)
                damage ??= $"Its {key ?? "member"} does not read as text.";
            else if (key != ChecksumsKey)
                members.Add(new(key, value));
            else if (checksums == null)
                checksums = value;
            else
                damage ??= "It holds two checksums.";
        }

        return new(members, checksums?.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet(), damage);
    }

    /// <summary>
    /// Picks up after broken JSON from the next line, each line on its own: every member stands on a line of its
    /// own, so only the lines that the damage touched are lost. A line that has no member's shape is passed over
    /// without a cost of its own, however many there are.
    /// </summary>
    private static void ReadLineByLine(ReadOnlySpan<byte> rest, List<(string? Key, string? Value)> read)
    {
        int lineEnd = rest.IndexOf((byte)'\n');
        while (lineEnd >= 0)
        {
            rest = rest[(lineEnd + 1)..];
            lineEnd = rest.IndexOf((byte)'\n');
            var line = (lineEnd >= 0 ? rest[..lineEnd] : rest).Trim(" \t\r"u8);
            if (line.EndsWith(","u8))
                line = line[..^1];
            if (PreferenceLine.TryRead(line, out string? key, out string? value))
                read.Add((key, value));
        }
    }

    /// <summary>Null for a text that is not UTF-8, or that holds a lone surrogate.</summary>
    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    public static string Checksum(string key, string value)
    {
        // The key's length keeps "ab" and "c" apart from "a" and "bc".
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{key.Length}:{key}{value}"));
        return Convert.ToHexStringLower(hash.AsSpan(0, 8));
    }
}
