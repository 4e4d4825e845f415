using System.Diagnostics;
using System.Text.Json;

namespace Playtest;

/// <summary>
/// Times the read of a real save at the start of a run, whole and with one copy padded with broken lines, as a careless
/// edit or a faulty disk could leave it. The padded copies stay below the size above which a copy is not read at all.
/// </summary>
public static class SaveReadBench
{
    private const string FileName = "preferences.json";

    /// <summary>Taken in turns, so that a busy spell of the machine falls on every kind alike.</summary>
    private const int Rounds = 5;

    /// <summary>A member that lost its end, such as an editor or a cut write leaves.</summary>
    private static readonly byte[] BrokenLine = "  \"k\": \"v\n"u8.ToArray();

    private static readonly (string Name, int PaddingBytes)[] Kinds =
        [("whole", 0), ("padded8Mb", 8_000_000), ("padded40Mb", 40_000_000)];

    public static int Run(int seed)
    {
        string source = Directory.CreateTempSubdirectory("oakenward-save-").FullName;
        var figures = new Dictionary<string, object>();
        var errors = new List<string>(Report.Play(() => new GameDriver(seed, source), game =>
        {
            game.Menus.StartBattle(new());
            game.PlayBattle(PlayerKind.Good);
        }));
        try
        {
            if (errors.Count == 0)
                Measure(source, figures, errors);
        }
        finally
        {
            Directory.Delete(source, recursive: true);
        }

        return Report.Print(figures, errors);
    }

    private static void Measure(string source, Dictionary<string, object> figures, List<string> errors)
    {
        byte[] save = File.ReadAllBytes(Path.Combine(source, FileName));
        byte[] goodCopy = File.ReadAllBytes(Path.Combine(source, FileName + ".bak"));
        var written = JsonSerializer.Deserialize<Dictionary<string, string>>(save)!;
        var times = Kinds.Select(_ => new List<double>()).ToArray();
        var bytes = new long[Kinds.Length];
        for (int round = 0; round < Rounds; round++)
        {
            for (int kind = 0; kind < Kinds.Length; kind++)
            {
                var (ms, allocated, lost) = ReadOnce(Padded(save, Kinds[kind].PaddingBytes), goodCopy, written);
                times[kind].Add(ms);
                bytes[kind] = allocated;
                errors.AddRange(lost.Select(key => $"The {Kinds[kind].Name} save lost its {key}."));
            }
        }

        for (int kind = 0; kind < Kinds.Length; kind++)
        {
            figures[Kinds[kind].Name + "Ms"] = Math.Round(times[kind].Order().ElementAt(Rounds / 2), 2);
            figures[Kinds[kind].Name + "Bytes"] = bytes[kind];
        }
    }

    /// <summary>The broken lines go in front of every member, so that all of them are found past the damage.</summary>
    private static byte[] Padded(byte[] save, int paddingBytes)
    {
        if (paddingBytes == 0)
            return save;

        int firstLineEnd = Array.IndexOf(save, (byte)'\n') + 1;
        using var padded = new MemoryStream(save.Length + paddingBytes + BrokenLine.Length);
        padded.Write(save, 0, firstLineEnd);
        for (int length = 0; length < paddingBytes; length += BrokenLine.Length)
            padded.Write(BrokenLine);
        padded.Write(save, firstLineEnd, save.Length - firstLineEnd);
        return padded.ToArray();
    }

    /// <returns>The time and the bytes that this thread took to read the save, and the keys that were lost.</returns>
    private static (double Ms, long Bytes, List<string> Lost) ReadOnce(
        byte[] save, byte[] goodCopy, Dictionary<string, string> written)
    {
        string folder = Directory.CreateTempSubdirectory("oakenward-read-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, FileName), save);
            File.WriteAllBytes(Path.Combine(folder, FileName + ".bak"), goodCopy);
            using var host = new HeadlessHost(dataDir: folder);
            long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();

            // The file is read at first use.
            _ = Preferences.Get(written.Keys.First());
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            var lost = written.Where(member => member.Key != "checksums" && Preferences.Get(member.Key) != member.Value)
                .Select(member => member.Key).ToList();
            return (ms, allocated, lost);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
