namespace Engine;

/// <summary>
/// What stands under a name of the data folder, found without opening it: opening a pipe waits for a writer, and a
/// device has no end. Managed code sees no file type, but the length of a pipe, a device or a file of /proc is 0, as
/// is that of an empty file, which is damaged anyway; so only a file with a length is ever opened.
/// </summary>
internal static class DiskEntry
{
    /// <summary>
    /// The most of a file that is read. No file here holds much more than one 64 KB request to the publisher carries,
    /// so this is far above anything the game writes, and low enough that junk or a link to a huge file costs little.
    /// </summary>
    public const int MaxBytes = 8 << 20;

    /// <summary>The file that a read would open, with every link followed; null when nothing is there.</summary>
    /// <exception cref="IOException">It is there but no file: a folder, or a link to nowhere.</exception>
    public static FileInfo? Find(string path)
    {
        if (!Path.Exists(path))
            return null;

        string name = Path.GetFileName(path);
        FileSystemInfo? link;
        try
        {
            link = File.ResolveLinkTarget(path, returnFinalTarget: true);
        }
        catch (FileNotFoundException)
        {
            // Gone since it was looked for.
            return null;
        }

        string target = link?.FullName ?? Path.GetFullPath(path);
        if (Directory.Exists(target))
        {
            throw new IOException(link is null
                ? $"{name} is a folder, not a file."
                : $"{name} is a link to the folder {target}, not to a file.");
        }

        var file = new FileInfo(target);
        if (!file.Exists && link is not null)
            throw new IOException($"{name} is a link to {target}, which is not there.");
        return file.Exists ? file : null;
    }

    /// <summary>Why a file is damaged whatever it holds, if it is.</summary>
    public static string? DamageOf(FileInfo file) => file.Length switch
    {
        0 => "It is empty, or no file but a device or a pipe.",
        > MaxBytes => $"It is longer than the {MaxBytes} bytes that are read of a file, far more than the game writes.",
        _ => null,
    };
}
