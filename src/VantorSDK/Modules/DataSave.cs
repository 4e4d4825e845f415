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
    internal static int? FindInt(string key) => TryRead(key, JsonReading.TryParseInt, out int value) ? value : null;

    /// <summary>As <see cref="FindInt"/>, for a number of things: one below zero doesn't read either.</summary>
    internal static int? FindCount(string key) => TryRead(key, ReadCount, out int value) ? value : null;

    /// <summary>Reads the store now, if this run hasn't yet.</summary>
    internal static void Open() => _ = State;

    public static void DeleteAll()
    {
        Preferences.Delete(PreferenceKey);
        Datas.Clear();
    }

    private static bool ReadCount(string? text, out int value) =>
        JsonReading.TryParseInt(text, out value) && value >= 0;

    private static Dictionary<string, string?> Load()
    {
        string? stored = Preferences.Get(PreferenceKey);
        var own = Opened.From(stored);
        if (own.IsWhole)
            return own.Datas!;

        // The file was written whole, so its good copy may hold what something has since damaged or taken out.
        string? copy = Preferences.GetGoodCopy(PreferenceKey);
        var good = Opened.From(copy != stored ? copy : null);
        if (good.IsWhole)
        {
            // Put back at once: the next write would otherwise make a copy of the damaged one.
            Preferences.Set(PreferenceKey, copy!);
            Log.Warning($"The local store {own.Why}, so its good copy, from the last whole write of the preferences, "
                + "was read instead.");
            return good.Datas!;
        }

        // With no whole copy, a value that can't be decoded is lost alone and counts as missing.
        bool isCopyPartial = own.Datas == null && good.Datas != null;
        var partial = isCopyPartial ? good : own;
        if (partial.Datas != null)
        {
            if (isCopyPartial)
                Preferences.Set(PreferenceKey, copy!);
            foreach (string key in partial.Lost)
                Log.Error($"The local store's {key} can't be read, and counts as missing until it is written again.");
            return partial.Datas;
        }

        string[] kept =
        [
            .. Preferences.SetAside.Select(file => $"the damaged file {file}"),
            .. new[] { stored, copy }.OfType<string>().Distinct()
                .Select(text => $"the unreadable store as the preference {SetAside(text)}"),
        ];
        if (kept.Length > 0)
        {
            string reasons = string.Join(" ", new[] { own.Failure, good.Failure }.OfType<string>().Distinct());
            Log.Error($"The saved game could not be read, so a new one was started. Kept aside: "
                + $"{string.Join("; ", kept)}. {reasons}".TrimEnd());
        }

        return [];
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

    /// <summary>A stored text, decrypted as far as it reads.</summary>
    /// <param name="Datas">Null when the text is absent or doesn't read as a whole, for the reason in the failure.</param>
    /// <param name="Lost">The members that can't be decoded: a lone surrogate, or bytes that are not UTF-8.</param>
    private readonly record struct Opened(
        Dictionary<string, string?>? Datas, IReadOnlyList<string> Lost, string? Failure)
    {
        public bool IsWhole => Datas != null && Lost.Count == 0;

        public string Why => Failure != null ? $"can't be read ({Failure})"
            : Datas == null ? "is missing"
            : $"has values that can't be read ({string.Join(", ", Lost)})";

        public static Opened From(string? stored)
        {
            if (stored == null)
                return new(null, [], null);

            try
            {
                using var document = JsonDocument.Parse(Decrypt(stored));
                if (document.RootElement.ValueKind != JsonValueKind.Object)
                    throw new JsonException("The store holds no object.");

                // Only texts are ever written; anything else, or a text that can't be decoded, is lost alone.
                var (datas, lost) = (new Dictionary<string, string?>(), new List<string>());
                foreach (var member in document.RootElement.EnumerateObject())
                {
                    if (ReadText(member) is var (key, value))
                        datas[key] = value;
                    else
                        lost.Add(NameOf(member));
                }

                return new(datas, lost, null);
            }
            catch (Exception damage) when (damage is FormatException or CryptographicException or JsonException)
            {
                return new(null, [], damage.Message);
            }
        }

        private static (string Key, string? Value)? ReadText(JsonProperty member)
        {
            try
            {
                return member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null
                    ? (member.Name, member.Value.GetString())
                    : null;
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }

        private static string NameOf(JsonProperty member)
        {
            try
            {
                return member.Name;
            }
            catch (InvalidOperationException)
            {
                return "member with a damaged name";
            }
        }
    }

    private sealed class Loaded
    {
        public Dictionary<string, string?> Datas { get; } = Load();

        /// <summary>The keys whose damaged values have been logged.</summary>
        public HashSet<string> Unreadable { get; } = [];
    }
}
