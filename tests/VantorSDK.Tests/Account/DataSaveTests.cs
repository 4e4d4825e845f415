using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Vantor.SDK.Tests;

public sealed class DataSaveTests : AccountTest
{
    private const string Key = "_____DataSave";

    [Fact]
    public void The_stored_text_is_plain_AES_128_CBC_under_a_fresh_IV()
    {
        Start();
        DataSave.SetInt("Coin", 5);
        DataSave.SetString("GameData", null);
        string? earlier = Preferences.Get(Key);
        DataSave.SetInt("Coin", 5);
        Host.Kill();

        string stored = (string)JsonNode.Parse(File.ReadAllText(Path.Combine(DataDir, "preferences.json")))![Key]!;
        byte[] bytes = Convert.FromBase64String(stored);
        using var aes = Aes.Create();
        (aes.Mode, aes.Padding) = (CipherMode.CBC, PaddingMode.PKCS7);
        using var decryptor = aes.CreateDecryptor(Encoding.ASCII.GetBytes(VantorConfig.Load().StoreKey), bytes[..16]);
        byte[] plain = decryptor.TransformFinalBlock(bytes, 16, bytes.Length - 16);

        Assert.Equal("""{"Coin":"5","GameData":null}""", Encoding.UTF8.GetString(plain));
        Assert.NotEqual(earlier, stored);
    }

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
        Assert.Equal(key is "Exp" or "GameData" ? 0 : 12, User.Exp);
        Assert.Equal(30, User.Money);
        Assert.NotEqual(value, DataSave.GetString(key));

        // Null is the store's own way to say "none"; the flag is written before anything reads it.
        Assert.Equal(key is "GameData" or "Unpushed" ? 0 : 1, Errors.Count(error => error.Contains($"store's {key} ")));

        Held = (90, "stage 4");
        Host.Run(61);
        Assert.Equal((90, "stage 4"), OnServer);
    }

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
        Preferences.Set(Key, Reseal(Preferences.Get(Key)!, plain => plain.Replace("null", "[1]")));
        Start();

        Assert.Equal(5, DataSave.GetInt("Coin"));
        Assert.Null(DataSave.GetString("Tampered"));
        Assert.Contains("store's Tampered", Assert.Single(Errors));
    }

    [Fact]
    public void Every_store_that_cannot_be_read_is_kept_before_it_is_replaced()
    {
        Options = Options with { Config = VantorConfig.Load() with { StoreKey = "another 16 chars" } };
        Start();
        DataSave.SetInt("Coin", 5);
        string[] unreadable = [Preferences.Get(Key)!, "not Base64!", "c2hvcnQ="];
        Options = Options with { Config = null };

        foreach (string text in unreadable)
        {
            Preferences.Set(Key, text);
            Start();
            Assert.False(DataSave.IsFileExists);
            Assert.Single(Errors);
            DataSave.SetInt("Coin", 1);
        }

        Assert.Equal(unreadable, Enumerable.Range(1, 3).Select(n => Preferences.Get($"{Key}.unreadable-{n}")));
    }

    /// <summary>Edits the plain text of a stored value, as someone with the key could.</summary>
    private static string Reseal(string stored, Func<string, string> edit)
    {
        byte[] bytes = Convert.FromBase64String(stored);
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(VantorConfig.Load().StoreKey);
        string plain = Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(16), bytes.AsSpan(0, 16)));
        byte[] iv = bytes[..16];
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(edit(plain)), iv)]);
    }
}
