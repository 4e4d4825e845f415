using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>The player's account. One object lasts the whole run; later logins and refreshes load into it.</summary>
public sealed partial class VantorUser
{
    /// <summary>The last record from the server; blank while the account has been offline all along.</summary>
    private AccountRecord record = new();

    /// <summary>The offline account, from the local store.</summary>
    internal VantorUser()
    {
        IsLocalData = true;
        LocalAccount.SeedIfNew();
        LoadDataLocal();

        // What an earlier run could not push waits on the same schedule as a change made now.
        if (LocalAccount.HasUnpushedChanges)
            AutoSave().Forget();
    }

    internal VantorUser(AccountRecord data)
    {
        LoadDataLocal();
        LoadUser(data, Revision);
        StartPush();
    }

    /// <summary>Raised after every load of a server record, which may have replaced any value.</summary>
    public event Action? OnReLoadUser;

    /// <summary>The account began offline. It stays set after a later login.</summary>
    public bool IsLocalData { get; }

    /// <summary>Null until a server record has been loaded.</summary>
    public string? Id => record.Id;

    public string? GamePackageId => record.GamePackageId;
    public int GameId => record.GameId;
    public string? DeviceId => record.DeviceId;

    /// <summary>The advertising id that the account was made with; ad networks know the player by it.</summary>
    public string? AdsId => record.AdsId;

    public Platform Platform => record.Platform;
    public bool Locked => record.Locked;

    /// <summary>The server's count as of the last load.</summary>
    public int Win => record.Win;

    /// <inheritdoc cref="Win"/>
    public int Lose => record.Lose;

    public bool BuyNoAds => IsLocalData ? LocalAccount.BuyNoAds : record.BuyNoAds;
    public bool HasGotFistRewardAd => IsLocalData ? LocalAccount.HasGotFirstRewardAd : record.FirstRewardAd;

    /// <summary>Whether the publisher offers the first-reward gift at all.</summary>
    public bool FirstRewardAdStatus => AdMob?.FirstRewardAdStatus == true;

    public IReadOnlyList<string>? FirstIAP { get; private set; }
    public IronSourceKey? IronSource { get; private set; }
    public TapJoyKey? TapJoy { get; private set; }
    public FyberKey? Fyber { get; private set; }
    public AdsMobKey? AdMob { get; private set; }
    public AdCooldownHelper AdCooldownHelper { get; } = new();

    internal AccountRevision Revision { get; private set; }

    /// <summary>
    /// One of the server's game settings; the type's zero value for a missing or unfit one, and for all of them while
    /// no login has read the account.
    /// </summary>
    public T? GetConfig<T>(string key) => ReadConfig<T>(config => config[key]);

    public T? ParseGameConfigToObject<T>() => ReadConfig<T>(config => config);

    public override string ToString() =>
        $"User {{ id = {Id}, gamePackageId = {GamePackageId}, gameId = {GameId}, deviceId = {DeviceId}, " +
        $"adsId = {AdsId}, platform = {Platform}, gameConfig = {record.GameConfig?.ToJsonString()}, " +
        $"locked = {Locked}, coin = {Coin}, exp = {Exp}, levelMapCurrent = {LevelMapCurrent}, " +
        $"gameData = {GameData}, tapJoy = {TapJoy}, ironSource = {IronSource} }}";

    /// <param name="askedAt">The account's revision when the record was asked for.</param>
    internal void LoadUser(AccountRecord data, AccountRevision askedAt)
    {
        record = data;
        FirstIAP = data.FirstIAP ?? FirstIAP;
        IronSource = data.IronSource ?? IronSource;
        TapJoy = data.TapJoy ?? TapJoy;
        Fyber = data.Fyber ?? Fyber;
        AdMob = data.AdMob ?? AdMob;
        if (data.AdsCountdown is { } cooldowns)
            AdCooldownHelper.AssignData(cooldowns);
        else
            Log.Error("adsCountdown not found");

        LocalAccount.BuyNoAds = data.BuyNoAds;
        LocalAccount.HasGotFirstRewardAd = data.FirstRewardAd;
        if (data.Money is { } balance)
            TakeBalance(balance, askedAt);
        Reconcile(data, askedAt);
        Log.Guard(OnReLoadUser);
    }

    private T? ReadConfig<T>(Func<JsonObject, JsonNode?> select)
    {
        // An account that no login has read has none, and what failed has been said: a record without them is news.
        if (record.GameConfig is not { } config)
        {
            if (Id != null)
                Log.Error("The account that the publisher sent has no game settings.");
            return default;
        }

        var value = select(config);
        try
        {
            return value is null ? default : value.Deserialize<T>(JsonSerializerOptions.Web);
        }
        catch (JsonException failure)
        {
            Log.Error($"The server's {value?.GetPath()} can't be read: {failure.Message}");
            return default;
        }
    }

    private void LoadDataLocal()
    {
        (progress, var gaps) = LocalAccount.ReadProgress();

        // Until a login fills them, the store holds the device's defaults in their place.
        LocalAccount.Gaps |= gaps;
        money = LocalAccount.Money;
    }
}
