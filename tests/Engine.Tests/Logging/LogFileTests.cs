/*
 * Floods a log file past its size limit, then with two alternating lines, and reads it back after
 * it is closed.
 */
namespace Engine.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void Repeated_lines_are_folded_and_the_file_stays_capped()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(host.World.DataDir, "game.log");
        using (new LogFile(host.World.LogBook, path, host.Calendar))
        {
            // Forty lines of a twentieth of the limit come to twice what the file may hold.
            for (int i = 0; i < 40; i++)
                Log.Info($"{i} {new string('x', LogFile.MaxBytes / 20)}");
            for (int i = 0; i < 500; i++)
            {
                Log.Info("tick");
                Log.Warning("tock");
            }
        }

        Assert.InRange(new FileInfo(path).Length, 1, LogFile.MaxBytes);
        // The first tick, and one line that stands for the other 499.
        Assert.Equal(2, File.ReadLines(path).Count(line => line.EndsWith("tick")));
        Assert.EndsWith("(499 more) tock", File.ReadLines(path).Last());
    }
}
