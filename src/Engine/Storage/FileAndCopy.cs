using System.Text;

namespace Engine;

/// <summary>
/// A file that outlives a crash at any moment. It is only ever swapped whole, and a second copy beside it stands in
/// when something else has damaged it; which copy reads whole is for the reader of its bytes to say.
/// </summary>
/// <param name="reportDamage">Told, in a sentence, about each damaged file that is set aside.</param>
internal sealed class FileAndCopy(string path, Action<string> reportDamage)
{
    /// <summary>The newest damaged files of each copy that are kept: repeated damage must not fill a disk.</summary>
    public const int KeptAside = 3;

    /// <summary>
    /// The most of a damaged file that is kept. A save is a few KB with its ids at the head, so this holds all there is
    /// to recover by hand, and junk of any size costs no more.
    /// </summary>
    public const int KeptBytes = 1 << 20;

    private readonly List<string> setAside = [];

    public string Path { get; } = path;

    public string GoodCopy { get; } = GoodCopyOf(path);

    /// <summary>The names of the damaged files that this object has set aside, in order.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    public static string GoodCopyOf(string path) => path + ".bak";

    /// <summary>
    /// The bytes of the file or of its good copy, without the byte-order mark that an editor puts in front of a file
    /// it saves; null when it is missing.
    /// </summary>
    /// <exception cref="IOException">It is there but can't be read.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static byte[]? Read(string source)
    {
        if (!File.Exists(source))
            return null;
        byte[] bytes = File.ReadAllBytes(source);
        return bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;
    }

    /// <summary>Returns once the bytes are on disk. When it throws, a whole file is still in place.</summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        Replace(GoodCopy, bytes);
        Replace(Path, bytes);
    }

    /// <summary>Moves a damaged file out of the way under a name of its own, where nothing overwrites it.</summary>
    public void SetAsideDamaged(string source, string why)
    {
        string aside = NextNameBeside(source);
        File.Move(source, aside);
        long? cutFrom = new FileInfo(aside).Length is var length and > KeptBytes ? length : null;
        try
        {
            if (cutFrom != null)
            {
                using var kept = new FileStream(aside, FileMode.Open, FileAccess.Write);
                kept.SetLength(KeptBytes);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Out of the way, it harms nothing whole.
            cutFrom = null;
        }

        Report(source, aside, why, cutFrom);
    }

    /// <summary>
    /// Keeps a damaged file under a name of its own and leaves it in place for the next write to replace: until that
    /// write lands, what can still be trusted of it is on disk under the name that is read first.
    /// </summary>
    public void CopyAsideDamaged(string source, string why)
    {
        string aside = NextNameBeside(source);
        try
        {
            long length;
            using (var original = File.OpenRead(source))
            using (var kept = new FileStream(aside, FileMode.CreateNew, FileAccess.Write))
            {
                length = original.Length;
                byte[] head = new byte[Math.Min(length, KeptBytes)];
                original.ReadExactly(head);
                kept.Write(head);
            }

            Report(source, aside, why, length > KeptBytes ? length : null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            reportDamage($"A damaged file, {System.IO.Path.GetFileName(source)}, could not be set aside "
                + $"({failure.Message}) and stays in place until it is written anew: {why}");
        }
    }

    /// <summary>One past the highest number in use: a newer copy never takes the name of an older one.</summary>
    private static string NextNameBeside(string source)
    {
        int last = NumbersBeside(source).DefaultIfEmpty(0).Max();
        return $"{source}.damaged-{last + 1}";
    }

    private static IEnumerable<int> NumbersBeside(string source)
    {
        string prefix = System.IO.Path.GetFileName(source) + ".damaged-";
        string folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(source))!;
        foreach (string name in Directory.EnumerateFileSystemEntries(folder, prefix + "*"))
        {
            if (int.TryParse(System.IO.Path.GetFileName(name).AsSpan(prefix.Length), out int number) && number > 0)
                yield return number;
        }
    }

    /// <param name="cutFrom">The length of a file that was cut to its head.</param>
    private void Report(string source, string aside, string why, long? cutFrom)
    {
        string name = System.IO.Path.GetFileName(aside);
        setAside.Add(name);
        string cut = cutFrom is { } length ? $" (only its first {KeptBytes} of {length} bytes)" : "";
        reportDamage($"A damaged file was set aside as {name}{cut}: {why}");
        DropOldestBeside(source);
    }

    private static void DropOldestBeside(string source)
    {
        foreach (int number in NumbersBeside(source).OrderDescending().Skip(KeptAside).ToList())
        {
            try
            {
                File.Delete($"{source}.damaged-{number}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Left for the next one to try: an old copy takes room but harms nothing.
            }
        }
    }

    private static void Replace(string target, ReadOnlySpan<byte> bytes)
    {
        var temporary = target + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, target, overwrite: true);
    }
}
