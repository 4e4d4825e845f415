using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantor.SDK;

/// <summary>The SDK's key-value store on the device: one preference, Base64 of an IV and AES-128-CBC of JSON.</summary>
public static class DataSave
{
    private const string PreferenceKey = "_____DataSave";
    private const int IvLength = 16;

    /// <summary>False also for a store that is empty or unreadable.</summary>
    public static bool IsFileExists => Datas.Count > 0;

    private static Dictionary<string, string?> Datas => World.Current.State<Loaded>().Datas;

    public static int GetInt(string key, int defaultValue = 0) =>
        Datas.TryGetValue(key, out string? text) ? int.Parse(text ?? "") : defaultValue;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static string? GetString(string key, string? defaultValue = null) =>
        Datas.GetValueOrDefault(key, defaultValue);

    public static void SetString(string key, string? value)
    {
        Datas[key] = value;
        Preferences.Set(PreferenceKey, Encrypt(JsonSerializer.SerializeToUtf8Bytes(Datas)));
    }

    public static void DeleteAll()
    {
        Preferences.Delete(PreferenceKey);
        Datas.Clear();
    }

    private static Dictionary<string, string?> Load()
    {
        if (Preferences.Get(PreferenceKey) is not { } stored)
            return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(Decrypt(stored))
                ?? throw new JsonException("The store holds only null.");
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or JsonException)
        {
            Log.Error($"The local store can't be read and is kept as {SetAside(stored)}: {failure.Message}");
            return [];
        }
    }

    /// <summary>The store may only need its old key back, so no earlier one is overwritten either.</summary>
    private static string SetAside(string stored)
    {
        string key = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{PreferenceKey}.unreadable-{number}")
            .First(candidate => (Preferences.Get(candidate) ?? stored) == stored);
        Preferences.Set(key, stored);
        return key;
    }

    private static string Encrypt(byte[] plain)
    {
        using var aes = CreateCipher();
        byte[] iv = RandomNumberGenerator.GetBytes(IvLength);
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(plain, iv)]);
    }

    private static byte[] Decrypt(string stored)
    {
        byte[] bytes = Convert.FromBase64String(stored);
        if (bytes.Length < IvLength)
            throw new FormatException("The text is too short.");

        using var aes = CreateCipher();
        return aes.DecryptCbc(bytes.AsSpan(IvLength), bytes.AsSpan(0, IvLength));
    }

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(VantorConfig.Instance.StoreKey);
        return aes;
    }

    private sealed class Loaded
    {
        public Dictionary<string, string?> Datas { get; } = Load();
    }
}
