/*
 * Checks how Preferences keeps its values in a file and a good copy beside it, and what it saves
 * from damage to either. A test sets values, then calls Restart, which ends the host, lets the
 * test alter the files while nothing runs, and starts a new host on the same folder. Preferences
 * is static, so what it returns after that comes from disk. Log entries are read from the current
 * host and damaged copies from the folder or from SetAside.
 */
using System.Text;
using System.Text.Json;

namespace Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("oakenward-").FullName;
    private const string Id = "1234abcd";
    /// <summary>
    /// The names are in the order in which SetAside lists them, since the tests compare them as a
    /// sequence.
    /// </summary>
    private const string Both = "preferences.json.damaged-1 preferences.json.bak.damaged-1";
    private static readonly string Long = new('x', 200);

    private HeadlessHost host;

    public PreferencesTests() => host = new(dataDir: folder);

    private string FilePath => Path.Combine(folder, "preferences.json");

    /// <summary>
    /// The host goes first because ending it writes unsaved changes into the folder.
    /// </summary>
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
        // Set alone touches no file; the write comes with the frames that follow.
        Assert.False(File.Exists(FilePath));
        host.Run(0.1f);
        Assert.Contains("coins", File.ReadAllText(FilePath));

        Preferences.Delete("coins");
        // No frame runs after the delete, so the write at quit has to carry it.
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
        // The second round shows that the first left a good copy behind: had the damage been
        // copied over it, the value would be lost here. A bare null and a number in place of a
        // text are valid JSON, yet count as damage too.
        for (int round = 1; round <= 2; round++)
        {
            Restart(() => File.WriteAllText(FilePath, damage));
            Assert.Equal("5", Preferences.Get("coins"));
            Assert.Single(host.Logged, entry => entry.Level == LogLevel.Error);
        }

        // Nothing is damaged this time, so the value comes from a file that was repaired.
        Restart();
        Assert.Equal("5", Preferences.Get("coins"));
        Assert.Equal([damage, damage], Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("a changed id in the file", true, true, "preferences.json.damaged-1")]
    [InlineData("a changed id in the good copy", true, true, "preferences.json.bak.damaged-1")]
    [InlineData("changed checksums in the file", true, true, "preferences.json.damaged-1")]
    [InlineData("both cut short in the long text", true, false, Both)]
    [InlineData("a changed id in both", false, true, Both)]
    public void A_value_is_read_only_as_it_was_written(string damage, bool keepsId, bool keepsLong, string setAside)
    {
        Preferences.Set("id", Id);
        Preferences.Set("long", Long);
        // Damage to one copy costs nothing, as the other has the value. A changed id in both still
        // reads as text but no longer fits its checksum, so it is refused, while a cut inside the
        // long text loses that text and spares the id before it.
        Restart(() => Damage(damage));

        Assert.Equal((keepsId ? Id : null, keepsLong ? Long : null), (Preferences.Get("id"), Preferences.Get("long")));
        Assert.Equal(setAside.Split(' '), Preferences.SetAside);
        // The refused id can still be looked up, as it stands in each copy.
        if (!keepsId)
            Assert.True(Preferences.GetDamaged("id") is { InFile: not null, InGoodCopy: not null });

        // Both copies are whole again after the first frame.
        host.Run(0.1f);
        Assert.Equal(File.ReadAllText(FilePath), File.ReadAllText(FilePath + ".bak"));
        Restart();
        // An empty list after another start shows that both copies were read without damage.
        Assert.Empty(Preferences.SetAside);
    }

    [Fact]
    public void What_is_salvaged_from_two_damaged_copies_outlasts_a_run_that_could_not_write()
    {
        Preferences.Set("id", Id);
        Preferences.Set("long", Long);
        // A folder at this path blocks the temporary file that a write needs, so saving fails for
        // as long as it is there.
        string obstacle = FilePath + ".bak.tmp";
        Restart(() =>
        {
            Damage("both cut short in the long text");
            Directory.CreateDirectory(obstacle);
        });
        Assert.Equal(Id, Preferences.Get("id"));
        host.Run(0.1f);
        Assert.Equal(2, Directory.GetFiles(folder, "*.damaged-*").Length);

        // Restart ends the host before it removes the obstacle, so the write at quit fails as
        // well. The id has to be found again from what the damaged run left on disk.
        Restart(() => Directory.Delete(obstacle));
        Assert.Equal(Id, Preferences.Get("id"));
    }

    [Fact]
    public void A_file_from_before_the_checksums_is_read_as_it_stands_and_gains_them()
    {
        Restart(() =>
        {
            // Replaces both copies, so that no checksum is left to read.
            foreach (string path in new[] { FilePath, FilePath + ".bak" })
                File.WriteAllText(path, $$"""{"id": "{{Id}}", "long": "{{Long}}"}""");
        });
        Assert.Equal((Id, Long), (Preferences.Get("id"), Preferences.Get("long")));
        host.Run(0.1f);

        // The changed id is still a proper text, so a checksum gained in the run before is what
        // tells it from the real one.
        Restart(() => Damage("a changed id in the file"));
        Assert.Equal(Id, Preferences.Get("id"));
        Assert.DoesNotContain(host.Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData("a byte-order mark and CRLF line ends")]
    [InlineData("a byte that is not UTF-8 in the middle member")]
    public void Damage_to_a_member_or_to_what_lies_between_them_loses_no_other(string damage)
    {
        const string Middle = "a text in the middle";
        bool isEditor = damage.StartsWith("a byte-order mark");
        Preferences.Set("id", Id);
        Preferences.Set("middle", Middle);
        Preferences.Set("long", Long);
        Restart(() =>
        {
            foreach (string path in new[] { FilePath, FilePath + ".bak" })
            {
                byte[] bytes = File.ReadAllBytes(path);
                // The first case rewrites the whole file without changing a value, so nothing is
                // set aside. The other puts 0xFF, which UTF-8 does not use, on the third byte of
                // the middle text; that member is lost and both copies are set aside.
                if (isEditor)
                    bytes = [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(
                        Encoding.UTF8.GetString(bytes).ReplaceLineEndings("\r\n"))];
                else
                    bytes[bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(Middle)) + 2] = 0xFF;
                File.WriteAllBytes(path, bytes);
            }
        });

        Assert.Equal((Id, isEditor ? Middle : null, Long),
            (Preferences.Get("id"), Preferences.Get("middle"), Preferences.Get("long")));
        Assert.Equal(isEditor ? 0 : 2, Preferences.SetAside.Count);
    }

    /// <summary>
    /// Past damage, each line is read on its own, and only where the JSON reader would take it whole, less the comma
    /// that ends a member. A ' stands for a quote here.
    /// </summary>
    [Theory]
    [InlineData(@"'k': '\'q\' \\ \/ \b\f\n\r\t \u00e9 \ud83d\ude00 é'", true)]
    [InlineData("'k'\t:  'v' ,", true)]
    [InlineData(@"'k': '\ud83d'", false)]
    [InlineData(@"'k': '\ude00\ud83d'", false)]
    [InlineData(@"'k': '\x'", false)]
    [InlineData(@"'k': '\u12g4'", false)]
    [InlineData("'k': 'a\u0001b'", false)]
    [InlineData("'k': 'v", false)]
    [InlineData("'k': 'v' 'w'", false)]
    [InlineData("'k': 'v',,", false)]
    public void A_line_after_damage_reads_as_the_member_that_JSON_reads_in_it(string quoted, bool reads)
    {
        string line = quoted.Replace('\'', '"');
        // The text of "broken" has no closing quote, so the file can't be read as a whole and the
        // later lines have to be read singly. Nothing was set before, so both values can come from
        // this text alone.
        Restart(() => File.WriteAllText(FilePath, $"{{\n  \"broken\": \"x\n  {line}\n  \"id\": \"{Id}\"\n}}"));

        // The JSON reader supplies the expected value once the line is trimmed and put in braces.
        // Trimming would hide the fault in a line that ends in two commas, but the reader is asked
        // just for the lines marked as readable.
        string member = $"{{{line.TrimEnd(' ', ',')}}}";
        string? expected = reads ? JsonSerializer.Deserialize<Dictionary<string, string>>(member)!["k"] : null;
        Assert.Equal((expected, Id), (Preferences.Get("k"), Preferences.Get("id")));
    }

    [Fact]
    public void A_save_that_is_there_but_cant_be_read_is_refused_and_left_as_it_is()
    {
        // Its file modes are what make it unreadable.
        if (OperatingSystem.IsWindows())
            return;
        Preferences.Set("id", Id);
        Restart();
        string[] copies = [FilePath, FilePath + ".bak"];
        byte[][] before = [.. copies.Select(File.ReadAllBytes)];
        host.Dispose();
        // Opens the folder to everyone, so that the modes of the files alone stand in the way. The
        // host was ended first and can't write them again.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
        foreach (string copy in copies)
            File.SetUnixFileMode(copy, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        // Root reads past file modes, so a privileged run takes on an ordinary user for this
        // block; other runs drop all modes from the files instead. A using statement accepts null.
        using (Environment.IsPrivilegedProcess ? new OrdinaryUser() : null)
        {
            foreach (string copy in Environment.IsPrivilegedProcess ? [] : copies)
                File.SetUnixFileMode(copy, UnixFileMode.None);
            // A host that starts is ended at once, so that it leaves the thread to the next.
            string refusal = Assert.IsType<HostException>(
                Record.Exception(() => new HeadlessHost(dataDir: folder).Dispose())).Message;
            Assert.Contains($"The saved game in {folder} can't be read", refusal);
            Assert.Contains("preferences.json is not this user's to read", refusal);
        }

        // The thread has its own user back by now, which it needs to reset the modes.
        foreach (string copy in copies)
            File.SetUnixFileMode(copy, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(before, copies.Select(File.ReadAllBytes));
        host = new(dataDir: folder);
        Assert.Equal(Id, Preferences.Get("id"));
        Assert.Empty(Preferences.SetAside);
    }

    [Fact]
    public void Only_the_first_and_newest_damaged_copies_are_kept_and_only_the_ends_of_a_huge_one()
    {
        Preferences.Set("id", Id);
        // Six damaged files get the numbers 1 to 6. The two rounds below damage both copies, which
        // brings the file to 8 and the good copy to 2.
        for (int run = 1; run <= 6; run++)
            Restart(() => File.AppendAllText(FilePath, "junk"));
        Assert.Equal(Id, Preferences.Get("id"));

        // Junk after the save, and then before it.
        string junk = new('j', 3 << 20);
        foreach (bool isInFront in new[] { false, true })
        {
            Restart(() => Array.ForEach([FilePath, FilePath + ".bak"], copy =>
                File.WriteAllText(copy, isInFront ? junk + File.ReadAllText(copy) : File.ReadAllText(copy) + junk)));
        }

        Assert.Equal(Id, Preferences.Get("id"));

        // The numbers go on, so the newest copy is always the highest.
        string[] kept = ["preferences.json.bak.damaged-1", "preferences.json.bak.damaged-2",
            "preferences.json.damaged-1", "preferences.json.damaged-7", "preferences.json.damaged-8"];
        // The last two in this order are numbers 7 and 8 of the file, the huge ones. Each is cut
        // to 1 << 20 bytes, half from either end, so the id is kept whether the junk of 3 << 20
        // characters follows or precedes it.
        var aside = Directory.GetFiles(folder, "*.damaged-*").Order().ToList();
        Assert.Equal(kept, aside.Select(Path.GetFileName));
        Assert.All(aside[^2..], copy => Assert.Equal(1 << 20, new FileInfo(copy).Length));
        Assert.All(aside[^2..], copy => Assert.Contains(Id, File.ReadAllText(copy)));
        Assert.Contains(host.Logged, entry => entry.Text.Contains($"only its first and last {1 << 19} of"));
    }

    [Fact]
    public void A_failed_write_is_logged_keeps_the_old_file_and_is_tried_again()
    {
        List<SaveFault?> reports = [];
        Preferences.FaultChanged += reports.Add;
        Preferences.Set("coins", "old");
        host.Run(0.1f);
        // A folder in place of the temporary file makes the write fail before the old file is
        // touched.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        Preferences.Set("coins", "new");
        host.Run(1);
        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Contains("old", File.ReadAllText(FilePath));

        // A try that fails again is no news.
        host.Run(6);
        Assert.Equal([SaveFault.Unwritable], reports);

        obstacle.Delete();
        // Long enough to reach the next try, which happens without another Set.
        host.Run(10);
        Assert.Contains("new", File.ReadAllText(FilePath));
        Assert.Equal([SaveFault.Unwritable, null], reports);
    }

    /// <summary>
    /// Picks the files and the change from the words of the case, and a phrase it does not know
    /// gets a changed id in the main file. Call it while no host runs, as from Restart, or a later
    /// save could replace the damage.
    /// </summary>
    private void Damage(string damage)
    {
        string[] files = damage.EndsWith("in both") || damage.StartsWith("both")
            ? [FilePath, FilePath + ".bak"]
            : [damage.EndsWith("good copy") ? FilePath + ".bak" : FilePath];
        for (int index = 0; index < files.Length; index++)
        {
            string text = File.ReadAllText(files[index]);
            // A cut leaves 10 of the 200 characters and drops all that follows. A changed id
            // becomes 9234abcd in the first file and 1934abcd in the second, so the two copies do
            // not agree on a wrong value.
            File.WriteAllText(files[index], damage switch
            {
                _ when damage.StartsWith("both cut short") => text[..(text.IndexOf(Long) + 10)],
                _ when damage.StartsWith("changed checksums") =>
                    text.Replace("\"checksums\": \"", "\"checksums\": \"0"),

                // Another digit in another place for each copy, so that the id still reads as one.
                _ => text.Replace(Id, Id[..index] + "9" + Id[(index + 1)..]),
            });
        }
    }

    /// <summary>
    /// The order matters: ending the host writes its last changes, and doing that after the action
    /// would overwrite what the action did to the files.
    /// </summary>
    private void Restart(Action? meanwhile = null)
    {
        host.Dispose();
        meanwhile?.Invoke();
        host = new(dataDir: folder);

        // The file is read at first use.
        _ = Preferences.Get("id");
    }
}
