using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>Polls the server after a watched ad, since the ad network's word reaches it by a road of its own.</summary>
internal static class RewardConfirmation
{
    private static readonly float[] SecondsBeforeEachTry = [2, 5, 5, 5, 5];

    /// <summary>Never faults. A reward that the server has confirmed stands, whatever goes wrong afterwards.</summary>
    public static async Task<VantorResutlAds> AskAsync(bool takesCooldowns, bool paysGems)
    {
        var result = VantorResutlAds.CreateResultFail();
        try
        {
            if (await PollAsync() is not { } reply)
                return result;

            result = VantorResutlAds.CreateResultSuccess();
            if (takesCooldowns)
                TakeCooldowns(reply);
            if (paysGems && VantorLoginSupport.User is { } user)
                await user.GetMoneyAsync();
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }

        return result;
    }

    private static async Task<JsonObject?> PollAsync()
    {
        foreach (float seconds in SecondsBeforeEachTry)
        {
            await Wait.Real(seconds);
            var request = await VantorHttpSupport.SendRequest(VantorConstants.Http.Reward, "GET", "");
            if (request.IsSuccess && request.Json() is var reply && VantorResultRequest.Parse(reply).IsSuccess)
                return reply;
            Log.Info("không có phần thưởng, đang thử lại");
        }

        return null;
    }

    private static void TakeCooldowns(JsonObject reply)
    {
        if (reply["data"] is not JsonObject data)
            Log.Error("Data field is missing in response.");
        else if (new ReplyReader(data, "reward").Ints("adsCountdown") is not { } cooldowns)
            Log.Error("adsCountdown data is missing.");
        else
            VantorLoginSupport.User?.AdCooldownHelper.AssignData(cooldowns);
    }
}
