using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace StandIns;

/// <summary>
/// Keeps the publisher to the game on this machine. A web page in the player's browser may send it a request without
/// asking first only with a form's or a text's content type, and may reach it under a host name of its own.
/// </summary>
internal static class RequestGuard
{
    public const int BodyLimitBytes = 64 * 1024;

    private static readonly string[] LoopbackNames = ["127.0.0.1", "localhost", "[::1]"];

    /// <summary>Every request goes through it before the API and anything else sees it.</summary>
    public static async Task Filter(HttpContext context, RequestDelegate next)
    {
        var refusal = !IsOwnHost(context) ? Envelope.WrongHost : !IsJson(context.Request) ? Envelope.NotJson : null;
        if (refusal == null)
        {
            try
            {
                await next(context);
                return;
            }
            catch (BadHttpRequestException tooLarge) when (tooLarge.StatusCode == StatusCodes.Status413PayloadTooLarge)
            {
                refusal = Envelope.TooLarge;
            }
        }

        await refusal.WriteTo(context);
    }

    private static bool IsOwnHost(HttpContext context)
    {
        var host = context.Request.Host;
        return host.Port == context.Connection.LocalPort
            && LoopbackNames.Contains(host.Host, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The game sends its JSON type with every request, a GET's empty body included.</summary>
    private static bool IsJson(HttpRequest request) =>
        MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
        && type.MediaType.Equals("application/json", StringComparison.OrdinalIgnoreCase)
        && (!type.Charset.HasValue || type.Charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase));
}
