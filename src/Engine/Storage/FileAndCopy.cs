namespace Engine;

/// <summary>
/// A file that outlives a crash at any moment. It is only ever swapped whole, and a second copy beside it stands in
/// when something else has damaged it; which copy reads whole is for the reader of its bytes to say.
/// </summary>
/// <param name="reportDamage">Told, in a sentence, about each damaged file that is set aside.</param>
internal sealed class FileAndCopy(string path, Action<string> reportDamage)
{
    private readonly List<string> setAside = [];

    public string Path { get; } = path;

    public string GoodCopy { get; } = path + ".bak";

    /// <summary>The names of the damaged files that this object has set aside, in order.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    /// <summary>The bytes of the file or of its good copy; null when it is missing.</summary>
    /// <exception cref="IOException">It is there but can't be read, which makes it as damaged as bad bytes.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static byte[]? Read(string source) => File.Exists(source) ? File.ReadAllBytes(source) : null;

    /// <summary>Returns once the bytes are on disk. When it throws, a whole file is still in place.</summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        Replace(GoodCopy, bytes);
        Replace(Path, bytes);
    }

    /// <summary>Moves a damaged file out of the way under a name of its own, where nothing overwrites it.</summary>
    public void SetAsideDamaged(string source, string why)
    {
        string aside = FreeNameBeside(source);
        File.Move(source, aside);
        Report(aside, why);
    }

    /// <summary>
    /// Keeps a damaged file under a name of its own and leaves it in place for the next write to replace: until that
    /// write lands, what can still be trusted of it is on disk under the name that is read first.
    /// </summary>
    public void CopyAsideDamaged(string source, string why)
    {
        string aside = FreeNameBeside(source);
        try
        {
            File.Copy(source, aside);
            Report(aside, why);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            reportDamage($"A damaged file, {System.IO.Path.GetFileName(source)}, could not be set aside "
                + $"({failure.Message}) and stays in place until it is written anew: {why}");
        }
    }

    private static string FreeNameBeside(string source) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.damaged-{n}").First(IsFree);

    private void Report(string aside, string why)
    {
        setAside.Add(System.IO.Path.GetFileName(aside));
        reportDamage($"A damaged file was set aside as {System.IO.Path.GetFileName(aside)}: {why}");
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

    private static bool IsFree(string name) => !System.IO.Path.Exists(name);
}
