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
    private readonly List<string> setAside = [];

    /// <summary>The names of the damaged files that this object has set aside, in order.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    /// <summary>The file's value, else that of its last good copy, else null.</summary>
    public T? Read() => ReadOrSetAside(path) ?? ReadOrSetAside(goodCopy);

    /// <summary>
    /// The good copy's value alone, else null. It holds what was last written whole, also when something has since
    /// damaged a part of the file that only its reader can tell.
    /// </summary>
    public T? ReadGoodCopy() => ReadOrSetAside(goodCopy);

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
            setAside.Add(Path.GetFileName(aside));
            reportDamage($"A damaged file was set aside as {Path.GetFileName(aside)}: {damage.Message}");
            return null;
        }
    }

    private static bool IsFree(string name) => !Path.Exists(name);
}
