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

    /// <param name="toFile">What happens to the id in the file: "checksum", its checksum changes; "digit", one of
    /// its digits changes into another; "letter", one changes into a letter that is no hex digit.</param>
    /// <param name="toGoodCopy">The same for the good copy, at another place of the id; or "gone", it is lost.</param>
    /// <param name="said">How what was found is said of the device id, if at all.</param>
    [Theory]
    [InlineData("checksum", "checksum", "the one written", LogLevel.Warning)]
    [InlineData("digit", "checksum", "the one written", null)]
    [InlineData("digit", "digit", "the file's", LogLevel.Error)]
    [InlineData("digit", "letter", "the file's", LogLevel.Error)]
    [InlineData("digit", "gone", "the file's", LogLevel.Error)]
    [InlineData("letter", "letter", "a new one", LogLevel.Error)]
    public void A_device_id_that_reads_as_one_is_kept_when_no_copy_holds_it_as_written(
        string toFile, string toGoodCopy, string kept, LogLevel? said)
    {
        StartAndLogIn();
        string written = VantorCore.Instance.Device.UniqueId;
        string? account = User.Id;
        Host.Kill();
        string?[] harmed = [Harm(FileName, toFile, changeOf: 0), Harm(FileName + ".bak", toGoodCopy, changeOf: 1)];
        string[] held = [.. harmed.OfType<string>()];

        StartAndLogIn();

        string id = VantorCore.Instance.Device.UniqueId;
        var told = Host.Logged.Where(entry => entry.Text.Contains("device id")).ToList();
        Assert.Equal(said, told.Count == 0 ? null : told.Single().Level);
        if (kept == "the one written")
        {
            Assert.Equal((written, account, 30), (id, User.Id, User.Money));
            Assert.Single(Directory.GetFiles(Path.Combine(DataDir, "publisher"), "*.json"));
            return;
        }

        // Whatever may cost the account is said with every id that the files held.
        Assert.All(held, damaged => Assert.Contains(damaged, told[0].Text));
        if (kept == "the file's")
            Assert.Equal(held[0], id);
        else
            Assert.DoesNotContain(id, held.Append(written));
    }

    private string? Harm(string name, string harm, int changeOf) => harm switch
    {
        "checksum" => ChangeChecksumOfDeviceId(name),
        "gone" => Gone(Path.Combine(DataDir, name)),
        _ => Damage(
            name == FileName ? "a changed character of the device id in the file"
                : "a changed character of the device id in the good copy",
            changeOf,
            harm == "letter" ? 'x' : null),
    };

    private static string? Gone(string file)
    {
        File.Delete(file);
        return null;
    }

    /// <returns>The id, which the file still holds as it was written.</returns>
    private string ChangeChecksumOfDeviceId(string name)
    {
        string file = Path.Combine(DataDir, name);
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
        string id = values["deviceId"];
        string checksum = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"8:deviceId{id}"))[..8]);
        values["checksums"] = values["checksums"].Replace(checksum, new string('0', checksum.Length));
        File.WriteAllText(file, JsonSerializer.Serialize(values, new JsonSerializerOptions { WriteIndented = true }));
        return id;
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
    /// <param name="into">What it becomes; left out, another digit, so that the id still reads as one.</param>
    private string Damage(string damage, int changeOf, char? into = null)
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

        char changed = into ?? (id[changeOf] == '7' ? '8' : '7');
        string newId = id[..changeOf] + changed + id[(changeOf + 1)..];
        File.WriteAllText(file, text.Replace(id, newId));
        return newId;
    }
}
