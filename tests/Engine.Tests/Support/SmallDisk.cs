using System.Diagnostics;

namespace Engine.Tests;

/// <summary>
/// A real file system of a few megabytes that a test can fill or make read-only. Mounting one needs root on Linux;
/// where it is refused, the tests that need one are skipped.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private static readonly Lazy<bool> MountWorks = new(() =>
    {
        try
        {
            new SmallDisk(megabytes: 1).Dispose();
            return true;
        }
        catch (Exception refused) when (refused is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    private readonly string filler;

    public SmallDisk(int megabytes = 4)
    {
        Path = Directory.CreateTempSubdirectory("oakenward-disk-").FullName;
        filler = System.IO.Path.Combine(Path, "filler");
        try
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", Path);
        }
        catch
        {
            Directory.Delete(Path);
            throw;
        }
    }

    public static string? SkipReason =>
        OperatingSystem.IsLinux() && MountWorks.Value ? null : "This machine does not let a test mount a file system.";

    public string Path { get; }

    /// <summary>Root writes past the permissions of a folder, but not to a disk mounted read-only.</summary>
    public bool IsReadOnly
    {
        set => Run("mount", "-o", value ? "remount,ro" : "remount,rw", Path);
    }

    /// <summary>Takes all the room but the given bytes.</summary>
    public void Fill(long leaveFree = 0)
    {
        long room = new DriveInfo(Path).AvailableFreeSpace - leaveFree;
        using var stream = new FileStream(filler, FileMode.Append);
        stream.Write(new byte[Math.Max(0, room)]);
    }

    public void Empty() => File.Delete(filler);

    /// <summary>Makes every write fail, for the reason given.</summary>
    public void Break(SaveFault cause)
    {
        if (cause == SaveFault.DiskFull)
            Fill();
        else
            IsReadOnly = true;
    }

    public void Mend()
    {
        Empty();
        IsReadOnly = false;
    }

    public void Dispose()
    {
        Run("umount", Path);
        Directory.Delete(Path);
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        string error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {error}");
    }
}
