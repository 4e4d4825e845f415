using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantor.SDK.Tests;

/// <summary>The gems live on the publisher under the device's id, so no damage to the save may change it.</summary>
public sealed class DamagedSaveTests : AccountTest
{
    private const string FileName = "preferences.json";
    private const string StoreKey = "_____DataSave";

    [Theory]
    [InlineData("a changed character of the device id in the file", true)]
    [InlineData("a changed character of the device id in the good copy", true)]
    [InlineData("both copies cut short inside the store", false)]
    [InlineData("a changed byte of the store's first block in the file", true)]
    public void A_damaged_save_keeps_its_account_and_all_it_holds(string damage, bool keepsStore)
    {
        StartWithPushed(70, "stage 3");
        string? account = User.Id;
        var store = Open(Preferences.Get(StoreKey)!);
        Host.Kill();
        Damage(damage, changeOf: 0);

        // Offline, the store is as it was; one that only the damaged copies held comes back with the login.
        Wire.IsDown = true;
        StartAndLogIn();
        if (keepsStore)
            Assert.All(store, value => Assert.Equal(value.Value, DataSave.GetString(value.Key)));
        Wire.IsDown = false;
        Assert.True(LogIn().IsSuccess);

        Assert.Equal((account, 70, "stage 3", 30), (User.Id, User.Coin, User.GameData, User.Money));
        Assert.Single(Directory.GetFiles(Path.Combine(DataDir, "publisher"), "*.json"));
        Assert.DoesNotContain(Errors, error => error.Contains("new account"));
    }

    [Fact]
    public void A_device_id_that_no_copy_holds_as_written_is_named_as_a_new_account_starts()
    {
        StartAndLogIn();
        string? account = User.Id;
        Host.Kill();
        string[] damaged = [Damage("a changed character of the device id in the file", changeOf: 0),
            Damage("a changed character of the device id in the good copy", changeOf: 1)];

        StartAndLogIn();

        Assert.NotEqual(account, User.Id);
        string error = Assert.Single(Errors, error => error.Contains("new account"));
        Assert.All(damaged, id => Assert.Contains(id, error));
    }

    private static Dictionary<string, string?> Open(string stored)
    {
        byte[] bytes = Convert.FromBase64String(stored);
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(VantorConfig.Load().StoreKey);
        return JsonSerializer.Deserialize<Dictionary<string, string?>>(
            aes.DecryptCbc(bytes.AsSpan(16), bytes.AsSpan(0, 16)))!;
    }

    /// <summary>Damages the files as a fault outside the game could, and gives the device id that it leaves.</summary>
    /// <param name="changeOf">Which character of the id to change.</param>
    private string Damage(string damage, int changeOf)
    {
        string file = Path.Combine(DataDir, damage.EndsWith("good copy") ? FileName + ".bak" : FileName);
        string text = File.ReadAllText(file);
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(text)!;
        string id = values["deviceId"];
        if (damage.StartsWith("both copies cut short"))
        {
            foreach (string copy in new[] { file, file + ".bak" })
                File.WriteAllText(copy, text[..(text.IndexOf($"\"{StoreKey}\"") + 60)]);
            return id;
        }

        if (damage.Contains("first block"))
        {
            // A letter's case in the first key name, which still decrypts whole.
            byte[] stored = Convert.FromBase64String(values[StoreKey]);
            stored[2] ^= 0x20;
            values[StoreKey] = Convert.ToBase64String(stored);
            var indented = new JsonSerializerOptions { WriteIndented = true };
            File.WriteAllText(file, JsonSerializer.Serialize(values, indented));
            return id;
        }

        char changed = id[changeOf] == '7' ? '8' : '7';
        string newId = id[..changeOf] + changed + id[(changeOf + 1)..];
        File.WriteAllText(file, text.Replace(id, newId));
        return newId;
    }
}
