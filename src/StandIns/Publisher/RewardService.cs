using System.Text.Json.Nodes;

namespace StandIns;

/// <summary>
/// The publisher's rules for rewards. The client announces an ad, the ad network says that it was watched, and only
/// then does the client's poll get it confirmed and paid. Not thread-safe.
/// </summary>
internal sealed class RewardService(AccountStore store, PublisherSettings settings, TimeProvider clock)
{
    // Both by account id.
    private readonly Dictionary<string, Bodies.AdRequest> announced = [];
    private readonly Dictionary<string, List<Bodies.AdRequest>> watched = [];

    public Envelope Announce(Account account, Bodies.AdRequest ad)
    {
        if (!Enum.IsDefined(ad.TypeAds))
            return Envelope.BadRequest;

        announced[account.Id] = ad;
        return Envelope.Updated();
    }

    /// <summary>False when no ad was announced, which earns nothing.</summary>
    public bool MarkWatched(Account account)
    {
        if (!announced.Remove(account.Id, out var ad))
            return false;

        watched[account.Id] = [.. watched.GetValueOrDefault(account.Id, []), ad];
        return true;
    }

    /// <summary>Also pays for earlier ads whose polls never got through.</summary>
    public Envelope Confirm(Account account)
    {
        if (!watched.TryGetValue(account.Id, out var ads))
            return Envelope.Refused("REWARD_NOT_FOUND", "No ad has been watched.");

        var paid = store.Save(ads.Aggregate(account, Pay) with { OpenRewardId = Guid.NewGuid().ToString("N") });
        watched.Remove(account.Id);
        return Envelope.Found(new JsonObject
        {
            ["id"] = paid.OpenRewardId,
            ["amount"] = paid.Money - account.Money,
            ["isReceived"] = false,
            ["user"] = paid.Id,
            ["isSuccess"] = true,
            ["adsCountdown"] = CooldownTable(paid),
        });
    }

    public Envelope Acknowledge(Account account, Bodies.RewardClaim claim)
    {
        if (claim.RewardId != account.OpenRewardId)
            return Envelope.Refused("REWARD_NOT_FOUND", "No such reward is open.");

        store.Save(account with { OpenRewardId = null });
        return Envelope.Updated(new JsonObject { ["money"] = account.Money });
    }

    public bool PayOffer(Account account, string offerId, int gems)
    {
        if (account.TakenOffers.Contains(offerId))
            return false;

        store.Save(account.WithGems(gems) with { TakenOffers = account.TakenOffers.Add(offerId) });
        return true;
    }

    /// <summary>Seconds left, by cooldown key.</summary>
    public JsonObject CooldownTable(Account account)
    {
        var table = new JsonObject();
        foreach (var (type, length) in settings.CooldownSeconds)
        {
            // The upper bound keeps a clock that was set back from locking the player out.
            var left = account.CooldownEnds.GetValueOrDefault(type) - clock.GetUtcNow();
            table[CooldownKey(account, type)] = (int)Math.Clamp(Math.Ceiling(left.TotalSeconds), 0, length);
        }

        return table;
    }

    private static string CooldownKey(Account account, string type) => $"{type}_{account.GamePackageId}";

    private Account Pay(Account account, Bodies.AdRequest ad)
    {
        var cooldownEnds = account.CooldownEnds;
        foreach (var (type, length) in settings.CooldownSeconds)
        {
            if (ad.TypeAdsCountdown == CooldownKey(account, type))
                cooldownEnds = cooldownEnds.SetItem(type, clock.GetUtcNow().AddSeconds(length));
        }

        var gems = ad.TypeAds switch
        {
            AdPosition.Shop => settings.ShopAdGems,
            AdPosition.Idle => settings.IdleAdGems,
            AdPosition.FirstReward when !account.FirstRewardAd => settings.FirstAdGems,
            _ => 0,
        };
        return account.WithGems(gems) with
        {
            CooldownEnds = cooldownEnds,
            FirstRewardAd = account.FirstRewardAd || ad.TypeAds == AdPosition.FirstReward,
        };
    }
}
