using System.Diagnostics.CodeAnalysis;
using System.Globalization;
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

    private static Loaded State => World.Current.State<Loaded>();

    private static Dictionary<string, string?> Datas => State.Datas;

    /// <summary>The default also for a value that is not a whole number: see <see cref="TryRead"/>.</summary>
    public static int GetInt(string key, int defaultValue = 0) => FindInt(key) ?? defaultValue;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static string? GetString(string key, string? defaultValue = null) =>
        Datas.GetValueOrDefault(key, defaultValue);

    public static void SetString(string key, string? value)
    {
        Datas[key] = value;
        State.Unreadable.Remove(key);
        Preferences.Set(PreferenceKey, Encrypt(JsonSerializer.SerializeToUtf8Bytes(Datas)));
    }

    /// <summary>
    /// Reads the text under a key. False when the key is absent, and when the text doesn't read: a damaged value
    /// counts as missing, is logged once, and is replaced by the next set.
    /// </summary>
    public static bool TryRead<T>(string key, StoredTextReader<T> read, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!Datas.TryGetValue(key, out string? text))
            return false;
        if (read(text, out value))
            return true;

        if (State.Unreadable.Add(key))
            Log.Error($"The local store's {key} can't be read, and counts as missing until it is written again.");
        value = default;
        return false;
    }

    /// <summary>Null when the key is absent or its value is not a whole number.</summary>
    internal static int? FindInt(string key) => TryRead(key, ReadInt, out int value) ? value : null;

    public static void DeleteAll()
    {
        Preferences.Delete(PreferenceKey);
        Datas.Clear();
    }

    private static bool ReadInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static Dictionary<string, string?> Load()
    {
        if (Preferences.Get(PreferenceKey) is not { } stored)
            return [];

        Dictionary<string, JsonElement> members;
        try
        {
            members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Decrypt(stored))
                ?? throw new JsonException("The store holds only null.");
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or JsonException)
        {
            Log.Error($"The local store can't be read and is kept as {SetAside(stored)}: {failure.Message}");
            return [];
        }

        // Only texts are ever written; anything else is lost alone, and goes as missing.
        var datas = new Dictionary<string, string?>();
        foreach (var (key, value) in members)
        {
            if (value.ValueKind is JsonValueKind.String or JsonValueKind.Null)
                datas[key] = value.GetString();
            else
                Log.Error($"The local store's {key} is no text, and counts as missing until it is written again.");
        }

        return datas;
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

        /// <summary>The keys whose damaged values have been logged.</summary>
        public HashSet<string> Unreadable { get; } = [];
    }
}
