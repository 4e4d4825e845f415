using System.Diagnostics;

namespace Engine.Tests;

public sealed class DataFolderTests
{
    [Fact]
    public void A_folder_is_held_by_one_copy_at_a_time_and_not_by_one_that_crashed()
    {
        string path = Directory.CreateTempSubdirectory("oakenward-").FullName;
        File.WriteAllText(Path.Combine(path, ".lock"), "");

        using (new DataFolder(path))
        {
            // Twice: a copy that is turned away must leave the hold as it was.
            for (int i = 0; i < 2; i++)
                Assert.Contains("in use", Assert.Throws<HostException>(() => new DataFolder(path)).Message);
        }

        new DataFolder(path).Dispose();
        Assert.Empty(Directory.GetFileSystemEntries(path));
        Directory.Delete(path);
    }

    [Fact]
    public void A_headless_host_takes_the_same_hold_and_one_left_by_a_process_that_died_holds_nothing()
    {
        string path = Directory.CreateTempSubdirectory("oakenward-").FullName;
        using (new DataFolder(path))
            Assert.Contains("in use", RefusalOfHost(path));

        // Another process takes the hold as the game does, and dies holding it; its command holds nothing.
        string[] command =
            ["--exclusive", "--close", Path.Combine(path, ".lock"), "sh", "-c", "echo held; exec sleep 600"];
        var holder = new ProcessStartInfo("flock", command) { RedirectStandardOutput = true };
        using (var process = Process.Start(holder)!)
        {
            try
            {
                Assert.Equal("held", process.StandardOutput.ReadLine());
                Assert.Contains("in use", RefusalOfHost(path));
            }
            finally
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }

        new HeadlessHost(dataDir: path).Dispose();
        Directory.Delete(path, recursive: true);
    }

    /// <summary>A host that starts is ended at once, so that it leaves the thread to the next.</summary>
    private static string RefusalOfHost(string path) =>
        Assert.IsType<HostException>(Record.Exception(() => new HeadlessHost(dataDir: path).Dispose())).Message;
}
