using System.Text.Json.Nodes;

namespace Vantor.SDK;

// Gems belong to the server: the balance here changes only on its word.
public sealed partial class VantorUser
{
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
        money < amount ? Refuse("Không đủ money") : amount < 0 ? RefuseNegative() : AddCurrency(-amount);

    public Task<VantorResultRequest> AddMoneyAsync(int amount) => amount < 0 ? RefuseNegative() : AddCurrency(amount);

    /// <summary>Reads the balance from the server.</summary>
    public async Task<VantorResultRequest> GetMoneyAsync()
    {
        var askedAt = Revision;
        var reply = await ApiReply.FromCall(VantorConstants.Http.Money, "GET");
        if (!reply.Result.IsSuccess)
            return reply.Result;

        // The publisher answers with a number, the fake server with an object.
        if ((reply.Data.AsInt() ?? reply.Data.Member("money").AsInt()) is not { } balance)
            return VantorResultRequest.LogAndFail("The reply holds no gem balance.");

        TakeBalance(balance, askedAt);
        OnChangeMoney?.Invoke(money);
        return reply.Result;
    }

    private static Task<VantorResultRequest> RefuseNegative() => Refuse("money không thể truyền số âm");

    private static Task<VantorResultRequest> Refuse(string reason)
    {
        Log.Error(reason);
        return Task.FromResult(VantorResultRequest.CreateResultFail(null));
    }

    private async Task<VantorResultRequest> AddCurrency(int amount)
    {
        gemChangesInFlight++;
        var reply = await ApiReply.FromCall(VantorConstants.Http.Money, "PUT", new JsonObject { ["money"] = amount });
        gemChangesInFlight--;
        if (reply.Result.IsSuccess)
        {
            Revision = Revision with { GemChanges = Revision.GemChanges + 1 };
            LocalAccount.Money = money = Math.Max(0, money + amount);
            OnChangeMoney?.Invoke(money);
        }

        return reply.Result;
    }

    /// <summary>A read that crossed a spend may or may not include it, so it would undo it or count it twice.</summary>
    private void TakeBalance(int balance, AccountRevision askedAt)
    {
        if (gemChangesInFlight == 0 && askedAt.GemChanges == Revision.GemChanges)
            LocalAccount.Money = money = balance;
    }
}
