namespace Engine;

/// <summary>This process's hold on the data folder, so that two running copies never write over each other.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";
    private const string ProbeName = ".probe";

    private readonly FileStream hold;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            hold = Lock();

            // A lock file that a crash left behind opens even where no new file can be made.
            OpenAlone(ProbeName, FileAccess.Write).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            hold?.Dispose();
            throw new HostException($"The data folder {path} can't be written: {fault.Message}");
        }
    }

    public string Path { get; }

    public void Dispose() => hold.Dispose();

    /// <summary>
    /// Refuses a saved game that is there but can't be read, such as one that another user owns. Taken for none, it
    /// would be replaced and its account given up; left as it is, it is all there once it can be read again.
    /// </summary>
    /// <exception cref="HostException">Logged at error level too.</exception>
    public void ThrowIfSaveUnreadable()
    {
        string save = System.IO.Path.Combine(Path, PreferenceFile.FileName);
        foreach (string copy in new[] { save, FileAndCopy.GoodCopyOf(save) })
        {
            try
            {
                // Only a file with a length is opened: a pipe would hold the start up, and the read sets aside any
                // other entry as damaged.
                if (DiskEntry.Find(copy) is { Length: > 0 } file)
                    File.OpenRead(file.FullName).Dispose();
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                string why = fault is UnauthorizedAccessException && File.Exists(copy)
                    ? $"{System.IO.Path.GetFileName(copy)} is not this user's to read (see its owner and permissions)"
                    : fault.Message.TrimEnd('.');
                string refusal = $"The saved game in {Path} can't be read: {why}. The game won't start until it "
                    + "can, and has changed nothing there.";
                Log.Error(refusal);
                throw new HostException(refusal);
            }
        }
    }

    private FileStream Lock()
    {
        try
        {
            // Held for reading only, so that the disk can still be made read-only under a running game.
            return OpenAlone(LockName, FileAccess.Read);
        }
        catch (IOException) when (File.Exists(System.IO.Path.Combine(Path, LockName)))
        {
            throw new HostException($"The data folder {Path} is in use by another running copy of the game.");
        }
    }

    private FileStream OpenAlone(string name, FileAccess access)
    {
        string path = System.IO.Path.Combine(Path, name);
        RemoveIfNoRunMadeIt(path);
        return new(path, FileMode.OpenOrCreate, access, FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose);
    }

    /// <summary>
    /// A run only ever makes a file here. A link or a folder in its place holds nothing, and through a link to nowhere
    /// the lock could not be taken, which would read as one that is held.
    /// </summary>
    private static void RemoveIfNoRunMadeIt(string path)
    {
        if (new FileInfo(path).LinkTarget != null)
            File.Delete(path);
        else if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }
}
