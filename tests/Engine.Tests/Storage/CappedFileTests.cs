/*
 * Checks on a real small disk that a log line is dropped while free space is short and written
 * once there is room.
 */
namespace Engine.Tests;

public sealed class CappedFileTests
{
    [SmallDiskFact]
    public void Lines_are_left_out_while_the_disk_has_under_a_megabyte_free()
    {
        using var disk = new SmallDisk();
        string path = Path.Combine(disk.Path, "game.log");

        // 900 << 10 is 921,600 bytes, below the megabyte of 1,048,576.
        disk.Fill(leaveFree: 900 << 10);
        Append("while nearly full");
        Assert.False(File.Exists(path) && new FileInfo(path).Length > 0);

        disk.Empty();
        Append("with room");
        Assert.Equal(["with room"], File.ReadAllLines(path));

        void Append(string line)
        {
            using var file = new CappedFile(path, maxBytes: 1 << 20);
            file.Append(line);
        }
    }
}
