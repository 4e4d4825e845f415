using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>An opened reply envelope. A failed transport and an unreadable reply are both a failed result.</summary>
/// <param name="Data">The payload; null unless the call succeeded.</param>
/// <param name="IsAnswered">A reply arrived, whatever it said.</param>
internal sealed record ApiReply(VantorResultRequest Result, JsonNode? Data = null, bool IsAnswered = false)
{
    public static async Task<ApiReply> FromCall(string path, string method, JsonObject? body = null)
    {
        var request = await VantorHttpSupport.SendRequest(path, method, body?.ToJsonString() ?? "");
        if (!request.IsSuccess)
            return new(VantorResultRequest.CreateResultFail(request.Error));

        try
        {
            var envelope = request.Json();
            var result = VantorResultRequest.Parse(envelope);
            return new(result, result.IsSuccess ? envelope["data"] : null, IsAnswered: true);
        }
        catch (JsonException failure)
        {
            var result = VantorResultRequest.LogAndFail($"The reply to {path} can't be read: {failure.Message}");
            return new(result, IsAnswered: true);
        }
    }
}
