/*
 * Carries out the publisher's requests on an account and wraps each result in an Envelope. Login
 * finds or creates the account from a device id and issues its token; the other methods take an
 * account that the caller has already found. An Account is never changed in place: each change is
 * a copy passed to the store. After a save the caller's object is therefore out of date, and
 * saving from it again would undo the first change.
 */
using System.Buffers.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantor.SDK;

namespace StandIns;

/// <summary>The publisher's rules for logins, progress and gems. Not thread-safe.</summary>
internal sealed class AccountService(
    AccountStore store, AccessTokens tokens, RewardService rewards, PublisherSettings settings)
{
    public Envelope Login(Bodies.Login login)
    {
        if (login.DeviceId.Length == 0 || login.AdsId.Length == 0)
            return Envelope.BadRequest;

        var id = AccountStore.IdFor(login.DeviceId);
        // A known device gets its account as stored: the ads id, package and platform sent now
        // count only when the account is created, as do the starting gems and record.
        var account = store.Find(id) ?? store.Save(new Account
        {
            Id = id,
            DeviceId = login.DeviceId,
            AdsId = login.AdsId,
            GamePackageId = login.GamePackageId,
            Platform = login.Platform,
            Money = settings.StartingGems,
            HighRecord = settings.StartingHighRecord,
        });

        var record = RecordOf(account);
        // Only a login carries the token; Info sends the same record without it.
        record["accessToken"] = tokens.Issue(id);
        return Envelope.LoggedIn(record);
    }

    public Envelope Info(Account account) => Envelope.Found(RecordOf(account));

    public Envelope SaveProgress(Account account, Bodies.Progress progress)
    {
        // Both checks come before the save, so a refused push leaves the whole account as it was.
        if (!Base64.IsValid(progress.GameData))
            return Envelope.BadRequest;
        if (progress.HasCountBelowZero)
            return Envelope.BelowZero;

        // A best record only rises: a device may push one that it set before it saw a better one here.
        store.Save(account with
        {
            Coin = progress.Coin,
            Exp = progress.Exp,
            LevelMapCurrent = progress.LevelMapCurrent,
            HighRecord = Math.Max(account.HighRecord ?? 0, progress.HighRecord),
            GameData = progress.GameData,
        });
        return Envelope.Updated();
    }

    /// <summary>
    /// With 30 gems, a change of -30 leaves 0 and -31 is refused. A gain stops at int.MaxValue, so
    /// the reply gives the saved balance, which may be less than the plain sum.
    /// </summary>
    public Envelope ChangeMoney(Account account, Bodies.MoneyChange change) =>
        change.Money < -account.Money
            ? Envelope.BelowZero
            : Envelope.Updated(new JsonObject { ["money"] = store.Save(account.WithGems(change.Money)).Money });

    public Envelope CountBattle(Account account, Bodies.WinLose battle)
    {
        store.Save(battle.Result ? account with { Win = account.Win + 1 } : account with { Lose = account.Lose + 1 });
        return Envelope.Updated();
    }

    /// <summary>Progress that a damaged file lost is left out, which has the device fill it in and push it back.</summary>
    private JsonObject RecordOf(Account account)
    {
        var record = FullRecordOf(account);
        // These names must match the keys in FullRecordOf, and they cover the members of Account
        // that can be null there. A zero is a real value and stays in.
        foreach (string progress in new[] { "coin", "exp", "levelMapCurrent", "highRecord", "gameData" })
        {
            if (record[progress] is null)
                record.Remove(progress);
        }

        return record;
    }

    /// <summary>
    /// The settings are serialized anew for each record, since a JsonNode can have only one parent.
    /// </summary>
    private JsonObject FullRecordOf(Account account) => new()
    {
        ["id"] = account.Id,
        ["gamePackageId"] = account.GamePackageId,
        ["gameId"] = 1,
        ["deviceId"] = account.DeviceId,
        ["adsId"] = account.AdsId,
        ["platform"] = account.Platform,
        ["gameConfig"] = GameConfig(),
        ["locked"] = false,
        ["coin"] = account.Coin,
        ["money"] = account.Money,
        ["exp"] = account.Exp,
        ["levelMapCurrent"] = account.LevelMapCurrent,
        ["win"] = account.Win,
        ["lose"] = account.Lose,
        ["highRecord"] = account.HighRecord,
        ["buyNoAds"] = false,
        ["firstRewardAd"] = account.FirstRewardAd,
        ["adMob"] = JsonSerializer.SerializeToNode(settings.AdMob, JsonSerializerOptions.Web),
        ["tapJoy"] = JsonSerializer.SerializeToNode(settings.TapJoy, JsonSerializerOptions.Web),
        ["fyber"] = JsonSerializer.SerializeToNode(settings.Fyber, JsonSerializerOptions.Web),
        ["adsCountdown"] = rewards.CooldownTable(account),
        ["gameData"] = account.GameData,
    };

    /// <summary>The amounts that the game shows come from the same settings as those that are paid.</summary>
    private JsonNode GameConfig()
    {
        // The copy is needed twice over: the lines below change it, and a node that already sits
        // in one reply can't be put into another.
        var config = settings.GameConfig.DeepClone();
        config[GameConfigName.ShopDiamondScale] = settings.ShopAdGems;
        config[GameConfigName.IntersitialRewardDiamondScale] = settings.IdleAdGems;
        config[GameConfigName.FirstRewardDiamondScale] = settings.FirstAdGems;
        return config;
    }
}
