using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>Polls the server after a watched ad, since the ad network's word reaches it by a road of its own.</summary>
internal static class RewardConfirmation
{
    /// <summary>A quit leaves two seconds at most, into which the tries that are left are packed.</summary>
    private const float SecondsBetweenTriesOnQuit = 0.3f;

    private static readonly float[] SecondsBeforeEachTry = [2, 5, 5, 5, 5];

    /// <summary>Never faults. A reward that the server has confirmed stands, whatever goes wrong afterwards.</summary>
    /// <param name="isAdOpen">
    /// The ad reports its reward while it still covers the screen. The server is asked at once, but the answer waits
    /// until the player is back in the game, and the gems are read only then: what a reward brings is seen arriving.
    /// </param>
    public static async Task<VantorResutlAds> AskAsync(bool takesCooldowns, bool paysGems, Func<bool> isAdOpen)
    {
        bool isConfirmed = await ConfirmAsync(takesCooldowns);
        await Wait.Until(() => !isAdOpen());

        // The gems are the server's either way: after a quit, nobody is left to see them arrive.
        if (isConfirmed && paysGems)
            await ReadGemsAsync().UntilDoneOrQuit();
        return isConfirmed ? VantorResutlAds.CreateResultSuccess() : VantorResutlAds.CreateResultFail();
    }

    private static async Task<bool> ConfirmAsync(bool takesCooldowns)
    {
        bool isConfirmed = false;
        try
        {
            if (await PollAsync() is not { } reply)
                return false;
            isConfirmed = true;
            if (takesCooldowns)
                TakeCooldowns(reply);
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }

        return isConfirmed;
    }

    private static async Task ReadGemsAsync()
    {
        try
        {
            if (VantorLoginSupport.User is { } user)
                await user.GetMoneyAsync();
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
    }

    private static async Task<JsonObject?> PollAsync()
    {
        foreach (float seconds in SecondsBeforeEachTry)
        {
            await BeforeTry(seconds);
            var request = await VantorHttpSupport.SendRequest(VantorConstants.Http.Reward, "GET", "");
            if (request.IsSuccess && request.Json() is var reply && VantorResultRequest.Parse(reply).IsSuccess)
                return reply;
            Log.Info("không có phần thưởng, đang thử lại");
        }

        return null;
    }

    /// <summary>A reward that the ad has given is still the player's when the game is quit before it is confirmed.</summary>
    private static Wait.Outcome BeforeTry(float seconds) => World.Current.IsQuitRequested
        ? Wait.Real(SecondsBetweenTriesOnQuit).Completes()
        : Wait.Real(seconds, World.Current.Quitting).Completes();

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
