using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>A reward record of the server.</summary>
public sealed class VantorReward(JsonObject json)
{
    public string? Id { get; } = json["id"].AsText();
    public int Amount { get; } = json["amount"].AsInt() ?? 0;
    public bool IsReceived { get; private set; } = json["isReceived"].IsTrue();
    public string? User { get; } = json["user"].AsText();
    public bool IsSuccess { get; } = json["isSuccess"].IsTrue();

    /// <summary>Claims the reward. The result tells of the coins that it brought, or else of the experience.</summary>
    public async Task<VantorResultRequest> ReceivedAsync()
    {
        var body = new JsonObject { ["rewardId"] = Id };
        var (result, data, _) = await ApiReply.FromCall(VantorConstants.Http.Received, "POST", body);
        if (!result.IsSuccess)
            return result;

        IsReceived = true;
        return data.Member("coin").AsInt() is { } coin
            ? result with { Coin = coin }
            : result with { Exp = data.Member("exp").AsInt() ?? result.Exp };
    }

    public override string ToString() =>
        $"AdReward {{ id = {Id}, amount = {Amount}, isReceived = {IsReceived}, user = {User} }}";
}
