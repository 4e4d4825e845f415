using System.Diagnostics;

namespace Vantor.SDK.Tests;

/// <summary>
/// A named pipe with a writer that answers every reader at once with the pipe's end, so that a build which opens it
/// for reading goes on instead of waiting for ever. The writer opens it under a second name outside the data folder,
/// which stays when the game moves the first.
/// </summary>
internal sealed class GuardedPipe : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("oakenward-pipe-");
    private readonly string guard;
    private readonly Thread writer;
    private volatile bool isDone;
    private int opens;

    public GuardedPipe(string path)
    {
        guard = Path.Combine(folder.FullName, "pipe");
        Run("mkfifo", guard);
        Run("ln", guard, path);
        writer = new(Answer) { IsBackground = true };
        writer.Start();
    }

    /// <summary>How often it has been opened for reading.</summary>
    public int Opens => Volatile.Read(ref opens);

    public void Dispose()
    {
        isDone = true;

        // Open for both, a pipe opens without waiting, and it lets the writer's own open return and see the end.
        while (writer.IsAlive)
            new FileStream(guard, FileMode.Open, FileAccess.ReadWrite).Dispose();
        folder.Delete(recursive: true);
    }

    private void Answer()
    {
        while (!isDone)
        {
            // Returns once a reader has opened it.
            new FileStream(guard, FileMode.Open, FileAccess.Write).Dispose();
            if (!isDone)
                Interlocked.Increment(ref opens);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed with {process.ExitCode}.");
    }
}
