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
            OpenAlone(ProbeName).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            hold?.Dispose();
            throw new HostException($"The data folder {path} can't be written: {fault.Message}");
        }
    }

    public string Path { get; }

    public void Dispose() => hold.Dispose();

    private FileStream Lock()
    {
        try
        {
            return OpenAlone(LockName);
        }
        catch (IOException) when (File.Exists(System.IO.Path.Combine(Path, LockName)))
        {
            throw new HostException($"The data folder {Path} is in use by another running copy of the game.");
        }
    }

    private FileStream OpenAlone(string name) => new(
        System.IO.Path.Combine(Path, name),
        FileMode.OpenOrCreate,
        FileAccess.Write,
        FileShare.None,
        bufferSize: 0,
        FileOptions.DeleteOnClose);
}
