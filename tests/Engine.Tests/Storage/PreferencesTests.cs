namespace Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("oakenward-").FullName;
    private HeadlessHost host;

    public PreferencesTests() => host = new(dataDir: folder);

    private string FilePath => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Changes_are_written_after_their_frame_and_at_quit()
    {
        Preferences.Set("hero", "Finwë");
        Preferences.Set("coins", "5");
        Assert.False(File.Exists(FilePath));
        host.Run(0.1f);
        Assert.Contains("coins", File.ReadAllText(FilePath));

        Preferences.Delete("coins");
        Restart();

        Assert.Equal(("Finwë", null), (Preferences.Get("hero"), Preferences.Get("coins")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"coins": "5""")]
    [InlineData("""{"coins": 5}""")]
    public void A_damaged_file_is_set_aside_and_the_good_copy_is_used(string damage)
    {
        Preferences.Set("coins", "5");
        for (int round = 1; round <= 2; round++)
        {
            Restart(() => File.WriteAllText(FilePath, damage));
            Assert.Equal("5", Preferences.Get("coins"));
            Assert.Single(host.Logged, entry => entry.Level == LogLevel.Error);
        }

        Restart();
        Assert.Equal("5", Preferences.Get("coins"));
        Assert.Equal([damage, damage], Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_failed_write_is_logged_keeps_the_old_file_and_is_tried_again()
    {
        List<SaveFault?> reports = [];
        Preferences.FaultChanged += reports.Add;
        Preferences.Set("coins", "old");
        host.Run(0.1f);
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        Preferences.Set("coins", "new");
        host.Run(1);
        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Contains("old", File.ReadAllText(FilePath));

        // A try that fails again is no news.
        host.Run(6);
        Assert.Equal([SaveFault.Unwritable], reports);

        obstacle.Delete();
        host.Run(10);
        Assert.Contains("new", File.ReadAllText(FilePath));
        Assert.Equal([SaveFault.Unwritable, null], reports);
    }

    private void Restart(Action? meanwhile = null)
    {
        host.Dispose();
        meanwhile?.Invoke();
        host = new(dataDir: folder);
    }
}
