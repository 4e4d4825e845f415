using System.Text.Json;

namespace Engine;

/// <summary>
/// A JSON file that outlives a crash at any moment. It is only ever swapped whole, and a second copy beside it
/// stands in when something else has damaged it.
/// </summary>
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

    private readonly string goodCopy = path + ".bak";

    /// <summary>The file's value, else that of its last good copy, else null.</summary>
    public T? Read() => ReadOrSetAside(path) ?? ReadOrSetAside(goodCopy);

    /// <summary>Returns once the value is on disk. When it throws, a whole file is still in place.</summary>
    public void Write(T value)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(value, Format);
        Replace(goodCopy, bytes);
        Replace(path, bytes);
    }

    private static void Replace(string target, byte[] bytes)
    {
        var temporary = target + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, target, overwrite: true);
    }

    private T? ReadOrSetAside(string source)
    {
        if (!File.Exists(source))
            return null;

        try
        {
            using var stream = File.OpenRead(source);
            return JsonSerializer.Deserialize<T>(stream, Format) ?? throw new JsonException("It holds only null.");
        }
        catch (Exception damage) when (damage is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.damaged-{n}").First(IsFree);
            File.Move(source, aside);
            reportDamage($"A damaged file was set aside as {Path.GetFileName(aside)}: {damage.Message}");
            return null;
        }
    }

    private static bool IsFree(string name) => !Path.Exists(name);
}
