namespace Engine;

/// <summary>This process's hold on the data folder, so that two running copies never write over each other.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream hold;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            string lockPath = System.IO.Path.Combine(Path, LockName);
            hold = new(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, 0, FileOptions.DeleteOnClose);
        }
        catch (IOException) when (File.Exists(System.IO.Path.Combine(path, LockName)))
        {
            throw new HostException($"The data folder {path} is in use by another running copy of the game.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"The data folder {path} can't be written: {fault.Message}");
        }
    }

    public string Path { get; }

    public void Dispose() => hold.Dispose();
}
