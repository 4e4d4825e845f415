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
}
