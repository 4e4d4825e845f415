namespace Engine;

/// <summary>
/// A file of lines, appended to off the frame loop, that loses its older half when it is too large. While the disk is
/// nearly full it takes no new lines, as the room left is the saves'.
/// </summary>
public sealed class CappedFile(string path, int maxBytes, Action<Exception>? onFault = null) : IDisposable
{
    private readonly string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
    private Task lastWrite = Task.CompletedTask;

    public void Append(string line) => lastWrite = lastWrite.ContinueWith(_ => Write(line), TaskScheduler.Default);

    /// <summary>Waits for the lines still to be written.</summary>
    public void Dispose() => lastWrite.Wait();

    private void Write(string line)
    {
        if (DiskSpace.IsLow(folder))
            return;

        try
        {
            File.AppendAllLines(path, [line]);
            if (new FileInfo(path).Length > maxBytes)
            {
                string[] lines = File.ReadAllLines(path);
                File.WriteAllLines(path, lines[((lines.Length + 1) / 2)..]);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            onFault?.Invoke(fault);
        }
    }
}
