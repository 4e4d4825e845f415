/*
 * Tests DataSave, a store of named values kept as one encrypted Base64 text under a single
 * preference, with healthy, partly unreadable and wholly damaged contents. A typical test starts
 * the game, harms the store through Preferences or on disk, starts again and compares what the
 * device holds with what the server holds. Reseal opens and closes the encryption so that harm can
 * sit inside the plain text, and Damage turns a case's name into such an edit. Wire.IsDown cuts
 * the network, which shows what the device knows alone before a login brings the server's copy.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.SDK.Tests;

public sealed class DataSaveTests : AccountTest
{
    private const string Key = "_____DataSave";
    private const string FileName = "preferences.json";

    [Fact]
    public void The_stored_text_is_plain_AES_128_CBC_under_a_fresh_IV()
    {
        Start();
        DataSave.SetInt("Coin", 5);
        DataSave.SetString("GameData", null);
        // Taken before Coin is set to the same 5 again, so both texts hold equal plain text and
        // can differ only through the IV.
        string? earlier = Preferences.Get(Key);
        DataSave.SetInt("Coin", 5);
        Host.Kill();

        string stored = (string)JsonNode.Parse(File.ReadAllText(Path.Combine(DataDir, "preferences.json")))![Key]!;
        byte[] bytes = Convert.FromBase64String(stored);
        using var aes = Aes.Create();
        (aes.Mode, aes.Padding) = (CipherMode.CBC, PaddingMode.PKCS7);
        // The first 16 bytes are the IV and the rest is cipher text; the key is the ASCII bytes of
        // StoreKey, so 16 characters make an AES-128 key.
        using var decryptor = aes.CreateDecryptor(Encoding.ASCII.GetBytes(VantorConfig.Load().StoreKey), bytes[..16]);
        byte[] plain = decryptor.TransformFinalBlock(bytes, 16, bytes.Length - 16);

        Assert.Equal("""{"Coin":"5","GameData":null}""", Encoding.UTF8.GetString(plain));
        Assert.NotEqual(earlier, stored);
    }

    /// <summary>
    /// Each case harms one key with text that its type can't take: 99999999999, for one, is beyond
    /// the int limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("Coin", "abc")]
    [InlineData("Coin", "99999999999")]
    [InlineData("Coin", null)]
    [InlineData("Coin", "")]
    [InlineData("Exp", "1.5")]
    [InlineData("HighRecord", "0x10")]
    [InlineData("Money", "lots")]
    [InlineData("BuyNoAd", "yes")]
    [InlineData("Unpushed", "{}")]
    [InlineData("GameData", null)]
    public void A_stored_value_that_does_not_read_counts_as_missing_until_it_is_written_again(string key, string? value)
    {
        StartWithPushed(70, "stage 3");
        DataSave.SetString(key, value);
        Wire.IsDown = true;

        Assert.False(StartAndLogIn().IsSuccess);
        Assert.True(User.IsLocalData);
        // Only the harmed key falls back to its default, 0 or empty text; its neighbours keep what
        // the device stored.
        Assert.Equal((key == "Coin" ? 0 : 70, key == "GameData" ? "" : "stage 3"), Held);
        Assert.Equal(key == "Money" ? 0 : 30, User.Money);
        Assert.False(User.HasGotFistRewardAd);

        // The flag is read from the store each time, but a value that doesn't read is logged only once.
        Assert.Equal((false, false), (User.BuyNoAds, User.BuyNoAds));
        User.Exp = 12;

        // The server's copy of what didn't read counts, and everything else that the device changed is kept.
        Wire.IsDown = false;
        Assert.True(LogIn().IsSuccess);
        Assert.Equal((70, "stage 3"), Held);
        // Exp was set to 12 offline, yet the server's 0 wins where Exp itself didn't read, and
        // also where GameData didn't.
        Assert.Equal(key is "Exp" or "GameData" ? 0 : 12, User.Exp);
        Assert.Equal(30, User.Money);
        // The login must have written over the harmed text, or the next start would meet it again.
        Assert.NotEqual(value, DataSave.GetString(key));

        // Null is the store's own way to say "none".
        Assert.Equal(key is "GameData" ? 0 : 1, Errors.Count(error => error.Contains($"store's {key} ")));

        Held = (90, "stage 4");
        Host.Run(61);
        Assert.Equal((90, "stage 4"), OnServer);
    }

    /// <summary>
    /// Here the server's game data is empty, so there is nothing to prefer over the game begun
    /// offline: the device's 90 and "stage 1" stay and reach the server with the login.
    /// </summary>
    [Fact]
    public void A_game_begun_anew_for_game_data_that_did_not_read_is_kept_when_the_server_has_none_either()
    {
        StartWithPushed(70, "");
        DataSave.SetString("GameData", null);
        Wire.IsDown = true;
        StartAndLogIn();
        Held = (90, "stage 1");

        Wire.IsDown = false;
        Assert.True(LogIn().IsSuccess);

        Assert.Equal((90, "stage 1"), Held);
        Assert.Equal((90, "stage 1"), OnServer);
    }

    [Fact]
    public void A_store_member_that_is_no_text_is_lost_alone()
    {
        Start();
        DataSave.SetInt("Coin", 5);
        DataSave.SetString("Tampered", null);
        // The null member marks the spot to edit: {"Coin":"5","Tampered":null} becomes
        // {"Coin":"5","Tampered":[1]}, which is still valid JSON but has an array where text
        // belongs.
        Preferences.Set(Key, Reseal(Preferences.Get(Key)!, plain => plain.Replace("null", "[1]")));
        Start();

        Assert.Equal(5, DataSave.GetInt("Coin"));
        Assert.Null(DataSave.GetString("Tampered"));
        Assert.Contains("store's Tampered", Assert.Single(Errors));
    }

    [Fact]
    public void Every_store_that_cannot_be_read_is_kept_before_it_is_replaced()
    {
        // This key is also 16 characters long, so the store is written normally but can't be read
        // once the override is dropped below.
        Options = Options with { Config = VantorConfig.Load() with { StoreKey = "another 16 chars" } };
        Start();
        DataSave.SetInt("Coin", 5);
        // Three ways to be unreadable: sealed under another key, no Base64 at all, and Base64 of 5
        // bytes, which is less than the 16 of an IV.
        string[] unreadable = [Preferences.Get(Key)!, "not Base64!", "c2hvcnQ="];
        Options = Options with { Config = null };

        foreach (string text in unreadable)
        {
            Preferences.Set(Key, text);
            Start();
            Assert.False(DataSave.IsFileExists);
            // One error in each round means that the errors of an earlier start don't carry over
            // into the next.
            Assert.Single(Errors);
            // This write replaces the unreadable text, so the copy must have been set aside by
            // now.
            DataSave.SetInt("Coin", 1);
        }

        // The copies are numbered from 1 in the order they were met, and a later one doesn't
        // overwrite an earlier one.
        Assert.Equal(unreadable, Enumerable.Range(1, 3).Select(n => Preferences.Get($"{Key}.unreadable-{n}")));
    }

    /// <summary>
    /// The last two values are what the device shows while offline. With one copy harmed it still
    /// has everything; with both harmed only the value that doesn't read is missing, as 0 or empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData("a lone surrogate", false, 70, "stage 3")]
    [InlineData("a lone surrogate", true, 0, "stage 3")]
    [InlineData("bytes that are not UTF-8", true, 70, "")]
    [InlineData("a name that is not UTF-8", true, 0, "stage 3")]
    [InlineData("a count below zero", true, 0, "stage 3")]
    [InlineData("Base64", false, 70, "stage 3")]
    [InlineData("cipher text", false, 70, "stage 3")]
    [InlineData("JSON that is no object", false, 70, "stage 3")]
    [InlineData("no store at all", false, 70, "stage 3")]
    public void A_damaged_store_costs_nothing_that_was_won(
        string damage, bool inBothCopies, int offlineCoin, string offlineGameData)
    {
        StartWithPushed(70, "stage 3");
        // WriteStore can't take a null, so the case that removes the store has to harm the one
        // file only.
        if (inBothCopies)
            WriteStore(stored => Damage(stored, damage)!);
        else
            EditStore(FileName, stored => Damage(stored, damage));
        Wire.IsDown = true;

        // A store that doesn't read whole comes from the good copy; in both, a value that doesn't read waits for the
        // server's copy.
        StartAndLogIn();
        Assert.True(User.IsLocalData);
        Assert.Equal((offlineCoin, offlineGameData), Held);

        Wire.IsDown = false;
        Assert.True(LogIn().IsSuccess);
        Assert.Equal((70, "stage 3"), Held);
        Assert.Equal(30, User.Money);

        User.Coin = 80;
        Start();
        // A second start that logs nothing about the local store shows that the damage was
        // repaired on disk and not just passed over in memory.
        Assert.DoesNotContain(Host.Logged, entry => entry.Text.Contains("local store"));
        Assert.Equal((80, "stage 3"), (DataSave.GetInt("Coin"), DataSave.GetString("GameData")));
    }

    [Fact]
    public void A_store_read_from_the_good_copy_is_put_back_before_another_preference_is_written()
    {
        StartWithPushed(70, "stage 3");
        EditStore(FileName, stored => Damage(stored, "Base64"));
        Start();
        // This preference shares its file with the store, so saving it must not carry the damaged
        // text along and spoil the good copy.
        Preferences.Set("another", "changed");
        Host.Run(0.1f);

        Start();
        Assert.Equal(70, DataSave.GetInt("Coin"));
        Assert.DoesNotContain(Host.Logged, entry => entry.Text.Contains("local store"));
    }

    /// <summary>
    /// With true, both files are sound JSON and only the store's text inside is harmed; with false,
    /// the files themselves don't parse.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_saved_game_that_neither_copy_gives_is_said_to_be_lost_and_is_kept_aside(bool areFilesJson)
    {
        StartWithPushed(70, "stage 3");
        // "!" is no Base64 character, so the text fails at the first decoding step.
        string damaged = "!" + Preferences.Get(Key);
        if (areFilesJson)
        {
            WriteStore(_ => damaged);
        }
        else
        {
            // The game must be stopped first, so that it doesn't write its own state over the
            // harmed files.
            Host.Kill();
            foreach (string file in new[] { FileName, FileName + ".bak" })
                File.WriteAllText(Path.Combine(DataDir, file), "{ damaged");
        }

        Wire.IsDown = true;
        StartAndLogIn();

        Assert.Equal((0, ""), Held);
        string error = Assert.Single(Errors, error => error.Contains("saved game"));
        Assert.StartsWith("The saved game could not be read, so a new one was started.", error);
        // A harmed text is kept as another preference, while harmed files are kept as files, one
        // for each copy.
        string[] keptAside = areFilesJson
            ? [$"{Key}.unreadable-1"]
            : [$"{FileName}.damaged-1", $"{FileName}.bak.damaged-1"];
        Assert.All(keptAside, name => Assert.Contains(name, error));
        if (areFilesJson)
            Assert.Equal(damaged, Preferences.Get(keptAside[0]));
    }

    /// <summary>
    /// The edits look for the literal texts of a store that holds Coin 70 and "stage 3", so a test
    /// must set up those values before using them. A null result means that the store is to be
    /// removed.
    /// </summary>
    private static string? Damage(string stored, string damage) => damage switch
    {
        "a lone surrogate" => Reseal(stored, plain => plain.Replace("\"Coin\":\"70\"", "\"Coin\":\"\\ud800\"")),
        "bytes that are not UTF-8" => Reseal(stored, plain => Replace(plain, "stage 3"u8, [0xFF, 0xFE])),
        "a name that is not UTF-8" =>
            Reseal(stored, plain => Replace(plain, "\"Coin\""u8, [.. "\"C"u8, 0xC0, .. "n\""u8])),
        "a count below zero" => Reseal(stored, plain => plain.Replace("\"Coin\":\"70\"", "\"Coin\":\"-5\"")),
        "Base64" => stored[..20] + "!" + stored[21..],

        "cipher text" => FlipPadding(stored),
        "JSON that is no object" => Reseal(stored, _ => "[1]"),
        "no store at all" => null,
        _ => throw new ArgumentException(damage),
    };

    /// <summary>Flips the last byte of the padding to one beyond any padding there is.</summary>
    private static string FlipPadding(string stored)
    {
        byte[] bytes = Convert.FromBase64String(stored);
        // In CBC, a bit flipped in one cipher block flips the same bit in the next plain block.
        // The 17th byte from the end lies above the last padding byte, so a padding of 5 becomes
        // 133, and PKCS7 allows no more than 16.
        bytes[^17] ^= 0x80;
        return Convert.ToBase64String(bytes);
    }

    /// <summary>
    /// Stores an edited store as the game would, so that both copies of the file hold it as written: a store that a
    /// fault outside the game changed fails the file's checks and is not read at all.
    /// </summary>
    private void WriteStore(Func<string, string> edit)
    {
        Preferences.Set(Key, edit(Preferences.Get(Key)!));
        // The short run lets the game write the changed preference to disk.
        Host.Run(0.1f);
    }

    /// <summary>Edits the store on disk in one file, as a fault outside the game could; null takes it out.</summary>
    private void EditStore(string file, Func<string, string?> edit)
    {
        Host.Kill();
        string path = Path.Combine(DataDir, file);
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
        if (edit(values[Key]) is { } edited)
            values[Key] = edited;
        else
            values.Remove(Key);
        File.WriteAllText(path, JsonSerializer.Serialize(values, new JsonSerializerOptions { WriteIndented = true }));
    }

    /// <summary>
    /// Works on bytes because the results aren't valid UTF-8, and a trip through a string would
    /// replace the bad bytes. It changes the first match only and fails the test if there is none,
    /// so a case can't pass without its damage.
    /// </summary>
    private static byte[] Replace(byte[] text, ReadOnlySpan<byte> part, ReadOnlySpan<byte> with)
    {
        int at = text.AsSpan().IndexOf(part);
        Assert.True(at >= 0);
        return [.. text[..at], .. with, .. text[(at + part.Length)..]];
    }

    /// <summary>Edits the plain text of a stored value, as someone with the key could.</summary>
    private static string Reseal(string stored, Func<string, string> edit) =>
        Reseal(stored, plain => Encoding.UTF8.GetBytes(edit(Encoding.UTF8.GetString(plain))));

    /// <summary>
    /// Keeps the layout of IV followed by cipher text and reuses the old IV, so the result reads
    /// like a text the game sealed itself.
    /// </summary>
    private static string Reseal(string stored, Func<byte[], byte[]> edit)
    {
        byte[] bytes = Convert.FromBase64String(stored);
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(VantorConfig.Load().StoreKey);
        byte[] plain = aes.DecryptCbc(bytes.AsSpan(16), bytes.AsSpan(0, 16));
        byte[] iv = bytes[..16];
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(edit(plain), iv)]);
    }
}
