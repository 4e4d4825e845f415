using System.Text.Json.Nodes;

namespace Vantor.SDK;

// Gems belong to the server: the balance here changes only on its word.
public sealed partial class VantorUser
{
    private const string Gems = "money";

    private int money;
    private int gemChangesInFlight;

    public Action<int>? OnChangeMoney { get; set; }

    /// <summary>The gem balance.</summary>
    public int Money
    {
        get
        {
            if (IsLocalData)
                Log.Info($"GET MONEY: {money}");
            return money;
        }
    }

    public Task<VantorResultRequest> UseMoneyAsync(int amount) =>
        money < amount ? Refuse("Không đủ money") : amount < 0 ? RefuseNegative() : ChangeBalance(-amount);

    public Task<VantorResultRequest> AddMoneyAsync(int amount) =>
        amount < 0 ? RefuseNegative() : ChangeBalance(amount);

    /// <summary>Reads the balance from the server.</summary>
    public async Task<VantorResultRequest> GetMoneyAsync()
    {
        var askedAt = Revision;
        var reply = await ApiReply.FromCall(VantorConstants.Http.Money, "GET");
        if (!reply.Result.IsSuccess)
            return reply.Result;

        // The publisher answers with a number, the fake server with an object.
        if ((reply.Data.AsCount() ?? reply.Data.Member(Gems).AsCount()) is not { } balance)
            return VantorResultRequest.LogAndFail("The reply holds no gem balance.");

        TakeBalance(balance, askedAt);
        OnChangeMoney?.Invoke(money);
        return reply.Result;
    }

    /// <summary>Ends once every spend has its answer, and so its caller has handed out what was bought.</summary>
    internal async Task WaitForGemChanges() => await Wait.Until(() => gemChangesInFlight == 0);

    private static Task<VantorResultRequest> RefuseNegative() => Refuse("money không thể truyền số âm");

    private static Task<VantorResultRequest> Refuse(string reason)
    {
        Log.Error(reason);
        return Task.FromResult(VantorResultRequest.CreateResultFail(null));
    }

    private static async Task<VantorResultRequest> AddCurrency(string currency, int amount)
    {
        string pathWord = currency switch
        {
            "coin" or Gems or "exp" => currency,
            "levelMapCurrent" => "level-map-current",
            "highRecord" => "high-record",
            _ => throw new ArgumentException($"The server keeps no {currency}.", nameof(currency)),
        };
        var body = new JsonObject { [currency] = amount };
        return (await ApiReply.FromCall($"{VantorConstants.Http.User}/{pathWord}", "PUT", body)).Result;
    }

    private async Task<VantorResultRequest> ChangeBalance(int amount)
    {
        gemChangesInFlight++;
        var result = await AddCurrency(Gems, amount);
        gemChangesInFlight--;
        if (result.IsSuccess)
        {
            Revision = Revision with { GemChanges = Revision.GemChanges + 1 };
            LocalAccount.Money = money = Math.Max(0, money + amount);

            // The gems are gone, so a faulty listener must not keep the caller from hearing of it.
            Log.Guard(() => OnChangeMoney?.Invoke(money));
        }

        return result;
    }

    /// <summary>A read that crossed a spend may or may not include it, so it would undo it or count it twice.</summary>
    private void TakeBalance(int balance, AccountRevision askedAt)
    {
        if (gemChangesInFlight == 0 && askedAt.GemChanges == Revision.GemChanges)
            LocalAccount.Money = money = balance;
    }
}
