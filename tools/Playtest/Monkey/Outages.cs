using Microsoft.AspNetCore.Http;

namespace Playtest;

/// <summary>
/// A publisher that fails in a new way every half minute. The server's threads ask too, so everything follows from
/// the seed and the calendar, which stands still while a request is in flight.
/// </summary>
public sealed class Outages(int seed) : IPingProbe
{
    private const int SpellSeconds = 30;
    private const float HealthyShare = 0.5f;

    /// <summary>Of the requests in a bad spell. The rest get through, so a chain of calls can break midway.</summary>
    private const float FailingShare = 0.7f;

    /// <summary>In seconds: the time-out of a request.</summary>
    private const float LongestLatency = 20;

    private static readonly string[] Junk =
    [
        "", "null", "[]", "{}", "17", "<html>Sign in to use this network</html>", """{"isSuccess":tr""",
        """{"isSuccess":"yes","statusCode":[],"success":3,"data":1}""", """{"isSuccess":false,"isSuccess":false}""",
    ];

    private static readonly string[] JunkData =
    [
        "null", "[]", "{}", "\"text\"", "1e99", """{"accessToken":"a.b.c","id":{},"coin":"many","gameData":7}""",
        """{"money":"much","adsCountdown":{"shopGemRewardCD":[]},"close":{}}""",
    ];

    public ManualCalendar Calendar { get; } = new();

    public bool IsReachable => Current != Outage.Offline;

    private Outage Current
    {
        get
        {
            var dice = Dice(Calendar.GetUtcNow().ToUnixTimeSeconds() / SpellSeconds);
            return dice.Happens(HealthyShare) ? Outage.None : dice.Pick(Enum.GetValues<Outage>());
        }
    }

    public Task<int> PingAsync(TimeSpan timeout) => Task.FromResult(IsReachable ? 0 : -1);

    /// <summary>Simulated seconds for a request to take. Replies overtake each other; failures are slow too.</summary>
    public float NextLatency(Random dice) => Current switch
    {
        Outage.None => dice.NextSingle() * 0.1f,
        Outage.Slow or Outage.Down or Outage.RepliesLost => MathF.Pow(dice.NextSingle(), 2) * LongestLatency,
        _ => dice.NextSingle(),
    };

    public async Task Handle(HttpContext context, RequestDelegate next)
    {
        var dice = Dice(Calendar.GetUtcNow().ToUnixTimeMilliseconds());
        var response = context.Response;
        switch (IsReachable && !dice.Happens(FailingShare) ? Outage.None : Current)
        {
            case Outage.Offline or Outage.Down:
                context.Abort();
                break;
            case Outage.RepliesLost:
                await HandleUnheard(context, next);
                context.Abort();
                break;
            case Outage.Unauthorized:
                response.StatusCode = StatusCodes.Status401Unauthorized;
                break;
            case Outage.ServerError:
                response.StatusCode = StatusCodes.Status500InternalServerError;
                break;
            case Outage.Garbage:
                await response.WriteAsync(dice.Pick(Junk));
                break;
            case Outage.Garbled:
                await response.WriteAsync(await HandleUnheard(context, next)
                    ? $$"""{"isSuccess":true,"statusCode":200,"data":{{dice.Pick(JunkData)}}}"""
                    : dice.Pick(Junk));
                break;
            default:
                await next(context);
                break;
        }
    }

    /// <summary>Keeps the publisher's reply back, and tells whether it was a success.</summary>
    private static async Task<bool> HandleUnheard(HttpContext context, RequestDelegate next)
    {
        var outside = context.Response.Body;
        using var reply = new MemoryStream();
        context.Response.Body = reply;
        await next(context);
        context.Response.Body = outside;
        return reply.ToArray().AsSpan().IndexOf("\"isSuccess\":true"u8) >= 0;
    }

    /// <summary>Neighbouring seeds give similar first numbers, so the moment is scattered first.</summary>
    private Random Dice(long moment) => new(unchecked((int)((moment + seed * 7919L) * (moment ^ 0x5DEECE66D) >> 7)));
}
