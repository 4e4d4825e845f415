using System.Text.Json;

namespace Engine;

/// <summary>A JSON value in a <see cref="FileAndCopy"/>: a copy that doesn't parse is damaged.</summary>
/// <param name="reportDamage">Told, in a sentence, about each unreadable file that is set aside.</param>
public sealed class AtomicFile<T>(string path, Action<string> reportDamage)
    where T : class
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    private readonly FileAndCopy file = new(path, reportDamage);

    /// <summary>The file's value, else that of its last good copy, else null.</summary>
    public T? Read() => ReadOrSetAside(file.Path) ?? ReadOrSetAside(file.GoodCopy);

    /// <inheritdoc cref="FileAndCopy.Write"/>
    public void Write(T value) => file.Write(JsonSerializer.SerializeToUtf8Bytes(value, Format));

    private T? ReadOrSetAside(string source)
    {
        try
        {
            return FileAndCopy.Read(source) is { } bytes
                ? JsonSerializer.Deserialize<T>(bytes, Format) ?? throw new JsonException("It holds only null.")
                : null;
        }
        catch (Exception damage) when (damage is JsonException or IOException or UnauthorizedAccessException)
        {
            file.SetAsideDamaged(source, damage.Message);
            return null;
        }
    }
}
