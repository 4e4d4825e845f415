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
}
