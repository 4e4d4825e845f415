using System.Text;

namespace Engine;

/// <summary>
/// A file that outlives a crash at any moment. It is only ever swapped whole, and a second copy beside it stands in
/// when something else has damaged it; which copy reads whole is for the reader of its bytes to say.
/// </summary>
/// <param name="reportDamage">Told, in a sentence, about each damaged file that is set aside.</param>
internal sealed class FileAndCopy(string path, Action<string> reportDamage)
{
    /// <summary>
    /// The damaged files of each copy that are kept, so that repeated damage can't fill a disk: the first, which holds
    /// the most that may have been lost, and the newest.
    /// </summary>
    private const int KeptAside = 3;

    /// <summary>
    /// The most of a damaged file that is kept, half from its head and half from its tail. A save is a few KB, so this
    /// holds all there is to recover by hand on whichever side of it junk was added, and junk of any size costs no more.
    /// </summary>
    private const int KeptBytes = 1 << 20;

    private readonly List<string> setAside = [];

    public string Path { get; } = path;

    public string GoodCopy { get; } = GoodCopyOf(path);

    /// <summary>The names of the damaged files that this object has set aside, in order.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    public static string GoodCopyOf(string path) => path + ".bak";

    /// <summary>
    /// The bytes of the file or of its good copy, without the byte-order mark that an editor puts in front of a file
    /// it saves; null when it is missing. An entry that is damaged whatever it holds, such as a pipe or one longer than
    /// is read, gives no bytes, which no reader takes for whole; setting it aside then says why.
    /// </summary>
    /// <exception cref="IOException">It is there but can't be read, such as a folder.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static byte[]? Read(string source)
    {
        if (DiskEntry.Find(source) is not { } file)
            return null;
        if (DiskEntry.DamageOf(file) != null)
            return [];

        // The length may have changed since it was looked at, so the read has a bound of its own.
        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        byte[] bytes = ReadAtMost(stream, DiskEntry.MaxBytes + 1, file.Length);
        if (bytes.Length > DiskEntry.MaxBytes)
            return [];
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
        why = WhyDamaged(DiskEntry.Find(source)) ?? why;

        // The entry's own length: a link, a pipe or a device is moved as it is, unopened.
        long length = new FileInfo(source).Length;
        if (length <= KeptBytes)
        {
            File.Move(source, aside);
        }
        else
        {
            CopyEnds(source, aside);
            File.Delete(source);
        }

        Report(source, aside, why, length);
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
            var file = DiskEntry.Find(source);
            why = WhyDamaged(file) ?? why;
            if (file is { Length: 0 })
            {
                // Nothing there to trust, and a pipe or a device must not be opened.
                File.Move(source, aside);
                Report(source, aside, why, 0);
            }
            else
            {
                Report(source, aside, why, CopyEnds(source, aside));
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            reportDamage($"A damaged file, {System.IO.Path.GetFileName(source)}, could not be set aside "
                + $"({failure.Message}) and stays in place until it is written anew: {why}");
        }
    }

    /// <summary>
    /// The reason that the entry itself gives, in place of its reader's: for such an entry, that reader had no bytes.
    /// </summary>
    private static string? WhyDamaged(FileInfo? file) => file is null ? null : DiskEntry.DamageOf(file);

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

    /// <summary>The whole file, or the two ends of one that is longer than is kept.</summary>
    /// <returns>The length of the whole file.</returns>
    private static long CopyEnds(string source, string aside)
    {
        using var original = File.OpenRead(source);
        using var kept = CreateOwnersOnly(aside);
        long length = original.Length;
        if (length <= KeptBytes)
        {
            original.CopyTo(kept);
            return length;
        }

        byte[] half = new byte[KeptBytes / 2];
        original.ReadExactly(half);
        kept.Write(half);
        original.Seek(-half.Length, SeekOrigin.End);
        original.ReadExactly(half);
        kept.Write(half);
        return length;
    }

    /// <param name="length">The length of the damaged file, which was cut when it was longer than is kept.</param>
    private void Report(string source, string aside, string why, long length)
    {
        string name = System.IO.Path.GetFileName(aside);
        setAside.Add(name);
        string cut = length > KeptBytes ? $" (only its first and last {KeptBytes / 2} of {length} bytes)" : "";
        reportDamage($"A damaged file was set aside as {name}{cut}: {why}");
        DropOldBeside(source);
    }

    private static void DropOldBeside(string source)
    {
        var numbers = NumbersBeside(source).Order().ToList();
        foreach (int number in numbers.Skip(1).SkipLast(KeptAside - 1))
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

        // One left by a crash would keep its mode, and one that is a link would be written through.
        File.Delete(temporary);
        using (var stream = CreateOwnersOnly(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, target, overwrite: true);
    }

    /// <summary>
    /// Readable by its owner only: it holds what another file held, which may be one that no other user could read.
    /// </summary>
    private static FileStream CreateOwnersOnly(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    /// <summary>Up to the limit, however long the file has grown since its length was seen.</summary>
    private static byte[] ReadAtMost(Stream stream, int limit, long lengthSeen)
    {
        using var kept = new MemoryStream((int)Math.Min(lengthSeen + 1, limit));
        byte[] chunk = new byte[1 << 16];
        int read;
        do
        {
            read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit - kept.Length));
            kept.Write(chunk, 0, read);
        }
        while (read > 0 && kept.Length < limit);
        return kept.ToArray();
    }
}
