/*
 * Posts a report to the publisher for each ad shown or clicked, with the ad's name, the user's ids
 * and the game package. Both kinds go through SendAsync, which returns null when no user is logged
 * in. The reply to a show is ignored, while the reply to a click is read and can make the world
 * quit.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>Tells the publisher which ads the player sees and clicks.</summary>
internal static class AdTracking
{
    public static Task ReportShowAsync(string adName) => SendAsync(VantorConstants.Http.AdTrackingShow, adName);

    public static async Task ReportClickAsync(string adName)
    {
        if (await SendAsync(VantorConstants.Http.AdTrackingClick, adName) is not { IsSuccess: true } request)
            return;

        try
        {
            if (OrdersQuit(request.Json()))
                World.Current.RequestQuit();
        }
        catch (JsonException unreadable)
        {
            Log.Error(unreadable.Message);
        }
    }

    /// <summary>
    /// DeepEquals treats an absent field as null, so a missing or differently typed value means no
    /// order rather than an exception: close as the number 1 quits, as the text "1" doesn't.
    /// </summary>
    private static bool OrdersQuit(JsonObject reply) =>
        JsonNode.DeepEquals(reply["isSuccess"], true)
        && JsonNode.DeepEquals(reply["statusCode"], 200)
        && reply["data"] is JsonObject data
        && JsonNode.DeepEquals(data["close"], 1);

    private static async Task<WebRequest?> SendAsync(string path, string adName)
    {
        // A banner can show before the first login.
        if (VantorLoginSupport.User is not { } user)
            return null;

        var body = new JsonObject
        {
            ["adsType"] = adName,
            ["userId"] = user.Id,
            ["adsID"] = user.AdsId,
            ["gamePackage"] = VantorConfig.Instance.PackageId,
        };
        return await VantorHttpSupport.SendRequest(path, "POST", body.ToJsonString());
    }
}
