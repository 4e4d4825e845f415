using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>
/// A JSON object in a <see cref="FileAndCopy"/>, which holds a checksum of its other members beside them. A copy that
/// doesn't parse, lacks a member, has one too many or fails its check is damaged. A copy that can't be read at all is
/// not: it is left as it is, and the read fails.
/// </summary>
/// <param name="reportDamage">Told, in a sentence, about each damaged file that is set aside.</param>
public sealed class AtomicFile<T>(string path, Action<string> reportDamage)
    where T : class
{
    /// <summary>A member of the file, not of the value.</summary>
    private const string ChecksumKey = "checksum";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { EveryMemberRequired } },
        WriteIndented = true,
    };

    private static readonly JsonDocumentOptions Document = new() { AllowDuplicateProperties = false };

    private readonly FileAndCopy file = new(path, reportDamage);

    /// <summary>The names of the damaged copies that this object has set aside, in order.</summary>
    public IReadOnlyList<string> SetAside => file.SetAside;

    /// <summary>The file's value, else that of its last good copy, else null.</summary>
    /// <exception cref="IOException">
    /// A copy is there but can't be read. Neither is then touched: it may be the only whole one, and a later write
    /// would replace it.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public T? Read()
    {
        var (fileBytes, goodBytes) = (FileAndCopy.Read(file.Path), FileAndCopy.Read(file.GoodCopy));
        return DecodeOrSetAside(file.Path, fileBytes) ?? DecodeOrSetAside(file.GoodCopy, goodBytes);
    }

    /// <inheritdoc cref="FileAndCopy.Write"/>
    public void Write(T value)
    {
        var members = Parse(JsonSerializer.SerializeToUtf8Bytes(value, Format));
        members[ChecksumKey] = Checksum(value);
        file.Write(JsonSerializer.SerializeToUtf8Bytes(members, Format));
    }

    private T? DecodeOrSetAside(string source, byte[]? bytes)
    {
        if (bytes is null)
            return null;

        try
        {
            return Decode(bytes);
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            // Invalid UTF-8 in a text is the second kind.
            file.SetAsideDamaged(source, damage.Message);
            return null;
        }
    }

    /// <summary>A file from before the checksums has none, and reads as long as its members are all there.</summary>
    private static T Decode(byte[] bytes)
    {
        var members = Parse(bytes);
        bool hasChecksum = members.Remove(ChecksumKey, out var written);
        var value = members.Deserialize<T>(Format) ?? throw new JsonException("It holds only null.");
        if (hasChecksum && (written?.GetValueKind() != JsonValueKind.String || (string)written! != Checksum(value)))
            throw new JsonException("It is not what was written: its checksum fails.");
        return value;
    }

    private static JsonObject Parse(byte[] bytes) =>
        JsonNode.Parse(bytes, documentOptions: Document) as JsonObject
        ?? throw new JsonException("It holds no object.");

    /// <summary>
    /// Over the value as this type writes it, so that neither the file's layout, nor the order of its members, nor how
    /// it spells a number or a text plays a part.
    /// </summary>
    private static string Checksum(T value)
    {
        byte[] hash = SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(value, Format));
        return Convert.ToHexStringLower(hash.AsSpan(0, 8));
    }

    /// <summary>
    /// A file from before the checksums has nothing else to show that a member is lost. So a member that is added to
    /// a type later has to be made optional here, or every older file of it reads as damaged.
    /// </summary>
    private static void EveryMemberRequired(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.IsRequired = true;
    }
}
