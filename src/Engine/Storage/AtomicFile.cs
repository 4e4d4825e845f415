using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>
/// A JSON object in a <see cref="FileAndCopy"/>, with a checksum of each of its members beside them. A copy that
/// doesn't parse, lacks a member, has one too many, fails a check or holds what isn't this file's is damaged; when
/// neither copy reads whole, the members that still read as written are kept. A copy that can't be read at all is
/// not damaged: it is left as it is, and the read fails.
/// </summary>
/// <param name="reportDamage">Told, in a sentence, about each damaged file that is set aside, and what is lost.</param>
/// <param name="whyNotThis">Why a value that reads is not this file's, such as another account's; null when it is.
/// </param>
public sealed class AtomicFile<T>(string path, Action<string> reportDamage, Func<T, string?>? whyNotThis = null)
    where T : class
{
    private static readonly JsonSerializerOptions Format = Options(EveryMemberRequired);

    /// <summary>Takes whatever members are there, so long as the type itself requires no other.</summary>
    private static readonly JsonSerializerOptions Salvaging = Options(_ => { });

    private readonly FileAndCopy file = new(path, reportDamage);

    /// <summary>The names of the damaged copies that this object has set aside, in order.</summary>
    public IReadOnlyList<string> SetAside => file.SetAside;

    /// <summary>The members, by their names in the file, that the last read could not keep and started anew.</summary>
    public IReadOnlyList<string> Lost { get; private set; } = [];

    /// <summary>The file's value, else that of its last good copy, else what still reads of both, else null.</summary>
    /// <exception cref="IOException">
    /// A copy is there but can't be read. Neither is then touched: it may be the only whole one, and a later write
    /// would replace it.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public T? Read()
    {
        Lost = [];
        var (fileBytes, goodBytes) = (FileAndCopy.Read(file.Path), FileAndCopy.Read(file.GoodCopy));
        var first = Examine(fileBytes);
        if (first.Value is { } value)
            return value;

        var second = Examine(goodBytes);
        if (second.Value is { } good)
        {
            if (first.Damage is { } why)
                file.SetAsideDamaged(file.Path, why);
            return good;
        }

        return Salvage((file.Path, first), (file.GoodCopy, second));
    }

    /// <inheritdoc cref="FileAndCopy.Write"/>
    public void Write(T value) => file.Write(CheckedObject.Encode(Members(value)));

    private static JsonObject Members(T value) =>
        JsonNode.Parse(JsonSerializer.SerializeToUtf8Bytes(value, Format))!.AsObject();

    private Copy Examine(byte[]? bytes)
    {
        if (bytes is null)
            return Copy.Missing;

        var read = CheckedObject.Decode(bytes);
        if (read.Damage is { } damage)
            return new(read, null, damage);

        try
        {
            var value = ObjectOf(read.Members).Deserialize<T>(Format) ?? throw new JsonException("It holds only null.");
            if (read.OldChecksum is { } written && OldChecksum(value, read) != written)
                return new(read, null, "It is not what was written: its checksum fails.");
            return whyNotThis?.Invoke(value) is { } why ? new(read, null, why) : new(read, value, null);
        }
        catch (Exception damaged) when (damaged is JsonException or InvalidOperationException)
        {
            return new(read, null, damaged.Message);
        }
    }

    /// <summary>
    /// Each member that a checksum of either copy vouches for, since the damage may have hit the checksums and not the
    /// member. Both copies stay in place, as what was kept of them is written anew at once.
    /// </summary>
    private T? Salvage(params (string Source, Copy Copy)[] copies)
    {
        if (copies.All(copy => copy.Copy.Damage == null))
            return null;
        foreach (var (source, copy) in copies.Where(copy => copy.Copy.Damage != null))
            file.CopyAsideDamaged(source, copy.Damage!);

        // A copy whose own members make another's value, such as another account's, gives nothing.
        var read = copies.Select(copy => copy.Copy.Read).OfType<CheckedObject>()
            .Where(copy => ValueOf(Vouched([copy])) is not { } alone || whyNotThis?.Invoke(alone) is null)
            .ToList();
        var kept = Vouched(read);

        var lost = Salvaging.GetTypeInfo(typeof(T)).Properties.Select(member => member.Name)
            .Where(name => !kept.ContainsKey(name)).ToList();
        var value = ValueOf(kept);
        if (value is null || whyNotThis?.Invoke(value) is not null)
            return null;

        Lost = lost;

        reportDamage($"Neither copy of {Path.GetFileName(file.Path)} read whole, so only what reads as it was "
            + $"written was kept: {(lost.Count > 0 ? $"{string.Join(", ", lost)} started anew" : "all of it")}.");
        try
        {
            Write(value);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            reportDamage($"What was kept of {Path.GetFileName(file.Path)} could not be written yet: {failure.Message}");
        }

        return value;
    }

    /// <summary>
    /// As an earlier build took it: over the value as its type writes it, indented, where a dictionary comes in the
    /// order of the process that wrote it. That is the order in which the file lists it, so the value is laid out
    /// again in that order, each text and number exactly as its type spells it.
    /// </summary>
    private static string OldChecksum(T value, CheckedObject read)
    {
        using var typed = JsonDocument.Parse(JsonSerializer.SerializeToUtf8Bytes(value, Format));
        var text = new StringBuilder();
        LayOut(text, typed.RootElement, ObjectOf(read.Members), depth: 0);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())).AsSpan(0, 8));
    }

    /// <summary>As the serializer indents. At the top, the type's own members came in its own order.</summary>
    private static void LayOut(StringBuilder text, JsonElement element, JsonNode? listed, int depth)
    {
        bool isObject = element.ValueKind == JsonValueKind.Object;
        if (!isObject && element.ValueKind != JsonValueKind.Array)
        {
            text.Append(element.GetRawText());
            return;
        }

        var members = isObject
            ? element.EnumerateObject().Select(member => (Name: (string?)member.Name, member.Value)).ToList()
            : element.EnumerateArray().Select(item => (Name: (string?)null, Value: item)).ToList();
        if (depth > 0 && listed is JsonObject order)
            members = [.. members.OrderBy(member =>
                order.IndexOf(member.Name!) is >= 0 and var at ? at : int.MaxValue)];

        text.Append(isObject ? '{' : '[');
        for (int at = 0; at < members.Count; at++)
        {
            text.Append(at == 0 ? "" : ",").Append(Environment.NewLine).Append(' ', 2 * (depth + 1));
            if (members[at].Name is { } name)
                text.Append(JsonSerializer.Serialize(name)).Append(": ");
            LayOut(text, members[at].Value, (listed as JsonObject)?[members[at].Name ?? ""], depth + 1);
        }

        if (members.Count > 0)
            text.Append(Environment.NewLine).Append(' ', 2 * depth);
        text.Append(isObject ? '}' : ']');
    }

    /// <summary>Each member that a checksum of any of the copies vouches for, the first copy's first.</summary>
    private static Dictionary<string, JsonNode?> Vouched(List<CheckedObject> copies)
    {
        Dictionary<string, JsonNode?> kept = [];
        foreach (var (key, member) in copies.SelectMany(copy => copy.Members))
        {
            if (!kept.ContainsKey(key) && copies.Any(copy => copy.VouchesFor(key, member)))
                kept[key] = member;
        }

        return kept;
    }

    /// <summary>Null when a member is lost without which the value means nothing.</summary>
    private static T? ValueOf(Dictionary<string, JsonNode?> kept)
    {
        // A lost member that may be null is null, which says that nothing is known of it; any other takes its default.
        var members = new Dictionary<string, JsonNode?>(kept);
        foreach (var member in Salvaging.GetTypeInfo(typeof(T)).Properties.Where(member => member.IsSetNullable))
            members.TryAdd(member.Name, null);
        try
        {
            return ObjectOf(members).Deserialize<T>(Salvaging);
        }
        catch (Exception lacking) when (lacking is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static JsonObject ObjectOf(IEnumerable<KeyValuePair<string, JsonNode?>> members) =>
        new(members.Select(member => KeyValuePair.Create(member.Key, member.Value?.DeepClone())));

    private static JsonSerializerOptions Options(Action<JsonTypeInfo> modifier) => new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { modifier } },
    };

    /// <summary>
    /// A file from before the checksums has nothing else to show that a member is lost. So a member that is added to
    /// a type later has to be made optional here, or every older file of it reads as damaged.
    /// </summary>
    private static void EveryMemberRequired(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.IsRequired = true;
    }

    /// <param name="Read">Null for a copy that is missing.</param>
    /// <param name="Value">Null for a copy that is missing or damaged.</param>
    /// <param name="Damage">Why a copy that is there is damaged.</param>
    private sealed record Copy(CheckedObject? Read, T? Value, string? Damage)
    {
        public static Copy Missing { get; } = new(null, null, null);
    }
}
