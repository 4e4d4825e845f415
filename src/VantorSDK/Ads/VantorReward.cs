/*
 * Holds one reward record read from the server's JSON and claims it on request. The constructor
 * takes the fields through ReplyReader, using 0 or false where a count or flag comes back null.
 * ReceivedAsync posts the id and marks the record received only after a successful call.
 */
using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>A reward record of the server.</summary>
public sealed class VantorReward
{
    public VantorReward(JsonObject json)
    {
        var read = new ReplyReader(json, "reward");
        (Id, Amount, IsReceived) = (read.Text("id"), read.Count("amount") ?? 0, read.Flag("isReceived") ?? false);
        (User, IsSuccess) = (read.Text("user"), read.Flag("isSuccess") ?? false);
    }

    public string? Id { get; }
    public int Amount { get; }
    public bool IsReceived { get; private set; }
    public string? User { get; }
    public bool IsSuccess { get; }

    /// <summary>Claims the reward. The result tells of the coins that it brought, or else of the experience.</summary>
    public async Task<VantorResultRequest> ReceivedAsync()
    {
        var body = new JsonObject { ["rewardId"] = Id };
        var (result, data, _) = await ApiReply.FromCall(VantorConstants.Http.Received, "POST", body);
        if (!result.IsSuccess)
            return result;

        IsReceived = true;
        var read = new ReplyReader(data, "reward");
        // Coins win even when the count is 0: coin 50 with exp 20 sets Coin alone. Without coin,
        // Exp comes from exp, or keeps the value the call gave it.
        return read.Count("coin") is { } coin
            ? result with { Coin = coin }
            : result with { Exp = read.Count("exp") ?? result.Exp };
    }

    public override string ToString() =>
        $"AdReward {{ id = {Id}, amount = {Amount}, isReceived = {IsReceived}, user = {User} }}";
}
