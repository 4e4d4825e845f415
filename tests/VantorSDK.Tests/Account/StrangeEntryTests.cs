namespace Vantor.SDK.Tests;

/// <summary>
/// Entries of the data folder that are not the plain files the game wrote, as a machine or a careless user leaves
/// them. None may hang a start, read without end, give up the account, or let another user read what they held.
/// </summary>
public sealed class StrangeEntryTests : AccountTest
{
    private const string Save = "preferences.json";
    private const string Device = "It is empty, or no file but a device or a pipe.";

    /// <param name="refusal">What the refused start says the entry is; empty where the game starts.</param>
    /// <param name="setAside">The entry that then stands for the harmed one, and what it is.</param>
    [Theory]
    [InlineData("the save a link to /dev/zero", "", "preferences.json.damaged-1 -> /dev/zero")]
    [InlineData("the save a named pipe", "", "preferences.json.damaged-1 a pipe")]
    [InlineData("the save a folder", "preferences.json is a folder, not a file.", "")]
    [InlineData("the save a link to nowhere", "preferences.json is a link to {gone}, which is not there.", "")]
    [InlineData("an account file a link to /dev/zero", "", "publisher/{account}.json.damaged-1 -> /dev/zero")]
    [InlineData("the lock a link to nowhere", "", "")]
    [AsRootData("the save a link to a file that only root may read", "", "preferences.json.damaged-1 its owner's")]
    public void An_entry_that_is_no_plain_file_costs_nothing_and_leaks_nothing(
        string harm, string refusal, string setAside)
    {
        // Devices, pipes and these links are of Unix.
        if (OperatingSystem.IsWindows())
            return;
        StartWithPushed(70, "stage 3");
        var kept = (User.Id, User.Coin, User.GameData, User.Money);
        string account = Path.GetFileNameWithoutExtension(OnServerFile);
        string save = Path.Combine(DataDir, Save);
        string gone = Path.Combine(DataDir, "gone", "file");
        string secret = Path.Combine(Path.GetTempPath(), $"oakenward-root-only-{account}");
        byte[] saved = File.ReadAllBytes(save);
        Host.Kill();

        using var pipe = harm.Contains("pipe") ? new GuardedPipe(Replaced(save)) : null;
        switch (harm)
        {
            case "the save a link to /dev/zero":
                File.CreateSymbolicLink(Replaced(save), "/dev/zero");
                break;
            case "the save a folder":
                Directory.CreateDirectory(Replaced(save));
                break;
            case "the save a link to nowhere":
                File.CreateSymbolicLink(Replaced(save), gone);
                break;
            case "an account file a link to /dev/zero":
                File.CreateSymbolicLink(Replaced(OnServerFile), "/dev/zero");
                break;
            case "the lock a link to nowhere":
                File.CreateSymbolicLink(Path.Combine(DataDir, ".lock"), gone);
                break;
            case "the save a link to a file that only root may read":
                File.WriteAllText(secret, "only root may read this");
                File.SetUnixFileMode(secret, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                File.CreateSymbolicLink(Replaced(save), secret);
                break;
        }

        try
        {
            if (refusal.Length > 0)
            {
                string refused = Assert.IsType<HostException>(Record.Exception(Start)).Message;
                Assert.Contains($"can't be read: {refusal.Replace("{gone}", gone)} The game won't start", refused);
                Assert.True(Path.Exists(save));

                // Undone, as the player would once told.
                if (Directory.Exists(save))
                    Directory.Delete(save);
                File.Delete(save);
                File.WriteAllBytes(save, saved);
            }

            // A restart reads what the last run wrote, and one more what this one mended.
            Assert.True(StartAndLogIn().IsSuccess);
            Assert.Equal(kept, (User.Id, User.Coin, User.GameData, User.Money));
            string[] told = [.. Errors];
            Assert.True(StartAndLogIn().IsSuccess);
            Assert.Equal(kept, (User.Id, User.Coin, User.GameData, User.Money));

            Assert.Equal(0, pipe?.Opens ?? 0);
            string[] entry = setAside.Replace("{account}", account).Split(' ', 2);
            Assert.Equal(entry[0], SetAside());
            string aside = Path.Combine(DataDir, entry[0]);
            switch (entry.ElementAtOrDefault(1))
            {
                case "-> /dev/zero":
                    Assert.Equal("/dev/zero", new FileInfo(aside).LinkTarget);
                    Assert.Contains(told, line => line.EndsWith(Device));
                    break;
                case "a pipe":
                    Assert.Contains(told, line => line.EndsWith(Device));
                    break;
                case "its owner's":
                    Assert.Equal(File.ReadAllText(secret), File.ReadAllText(aside));
                    Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(aside));
                    break;
            }
        }
        finally
        {
            File.Delete(secret);
        }
    }

    private string OnServerFile => Directory.GetFiles(Path.Combine(DataDir, "publisher"), "*.json").Single();

    /// <summary>Deletes the file, so that something else can take its name.</summary>
    private static string Replaced(string file)
    {
        File.Delete(file);
        return file;
    }

    /// <summary>The one damaged entry set aside, relative to the data folder; empty when there is none.</summary>
    private string SetAside() =>
        Directory.EnumerateFileSystemEntries(DataDir, "*.damaged-*", SearchOption.AllDirectories).SingleOrDefault()
            is { } aside ? Path.GetRelativePath(DataDir, aside) : "";
}
