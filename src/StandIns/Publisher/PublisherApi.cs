/*
 * Maps the routes to the services and passes each request through the same steps. Answer reads the
 * whole body, then runs the handler under the lock and writes the envelope after the lock is
 * released. Authorized puts the token check in front of a handler, and Parse turns the body into a
 * record. ForPlayer and SetGems let in-process callers reach the same accounts under the same
 * lock, which matters because the reward service is not thread-safe.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Paths = Vantor.SDK.VantorConstants.Http;

namespace StandIns;

/// <summary>The publisher's endpoints, and the one lock behind which its services run.</summary>
internal sealed class PublisherApi
{
    private const string BearerPrefix = "Bearer ";

    /// <summary>
    /// A missing member without a default, or a null where the type forbids it, throws a
    /// JsonException, which Parse answers with 400. The short-text converter covers each string
    /// except Progress.GameData, whose own attribute takes precedence.
    /// </summary>
    private static readonly JsonSerializerOptions BodyFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { BoundedText.Short },
    };

    private readonly Lock gate = new();
    private readonly Action<string> reportFault;
    private readonly AccountStore store;
    private readonly AccessTokens tokens;
    private readonly RewardService rewards;
    private readonly AccountService accounts;

    public PublisherApi(
        string folder,
        PublisherSettings settings,
        TimeProvider clock,
        Action<string> reportFault,
        Action<string> reportLoss)
    {
        this.reportFault = reportFault;
        // One store is shared by both services, so it is created first; the account service also
        // needs the tokens and rewards built before it.
        store = new AccountStore(folder, reportFault, reportLoss);
        tokens = new AccessTokens(clock, settings.TokenLifetimeSeconds);
        rewards = new RewardService(store, settings, clock);
        accounts = new AccountService(store, tokens, rewards, settings);
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        // The one route without Authorized, since a caller has no token before logging in.
        routes.MapPost(Paths.Login, Answer((_, body) => Parse<Bodies.Login>(body, accounts.Login)));
        routes.MapGet(Paths.Info, Authorized(accounts.Info));
        routes.MapPut(Paths.User, Authorized<Bodies.Progress>(accounts.SaveProgress));
        routes.MapGet(Paths.Money, Authorized(account => Envelope.Found(account.Money)));
        routes.MapPut(Paths.Money, Authorized<Bodies.MoneyChange>(accounts.ChangeMoney));
        routes.MapPut(Paths.WinLose, Authorized<Bodies.WinLose>(accounts.CountBattle));
        routes.MapPut(Paths.TypeAds, Authorized<Bodies.AdRequest>(rewards.Announce));
        // This GET changes state: it pays for the watched ads, so a repeat with no new ad watched
        // is refused.
        routes.MapGet(Paths.Reward, Authorized(rewards.Confirm));
        routes.MapPost(Paths.Received, Authorized<Bodies.RewardClaim>(rewards.Acknowledge));

        // Sample ads earn nothing, so their reports are only acknowledged, and no click orders the game to quit.
        routes.MapPost(
            Paths.AdTrackingClick,
            Authorized<Bodies.AdReport>((_, _) => Envelope.Updated(new JsonObject { ["close"] = 0 })));
        routes.MapPost(Paths.AdTrackingShow, Authorized<Bodies.AdReport>((_, _) => Envelope.Updated()));
        routes.MapPut(Paths.TapjoyClick, Authorized(_ => Envelope.Updated()));
        routes.MapPut(Paths.FyberClick, Authorized(_ => Envelope.Updated()));
    }

    /// <summary>Serves an ad network, which knows a player only by the advertising id.</summary>
    public bool ForPlayer(string adsId, Func<RewardService, Account, bool> action) =>
        Exclusively(() => store.FindByAdsId(adsId) is { } account && action(rewards, account), false);

    /// <summary>Stands for gems that the player bought: a store's purchase is none of the endpoints.</summary>
    public bool SetGems(string adsId, int gems) =>
        ForPlayer(adsId, (_, account) => store.Save(account with { Money = gems }).Money == gems);

    /// <summary>
    /// Both an empty body, which throws, and the JSON literal null, which deserializes to null, end
    /// as BadRequest.
    /// </summary>
    private static Envelope Parse<TBody>(string body, Func<TBody, Envelope> handle)
    {
        try
        {
            return JsonSerializer.Deserialize<TBody>(body, BodyFormat) is { } parsed
                ? handle(parsed)
                : Envelope.BadRequest;
        }
        catch (JsonException)
        {
            return Envelope.BadRequest;
        }
    }

    private RequestDelegate Authorized(Func<Account, Envelope> handle) =>
        Answer((request, _) => Caller(request) is { } account ? handle(account) : Envelope.Unauthorized);

    /// <summary>
    /// The token is checked before the body is parsed, so a caller without a valid one gets 401
    /// even if the body is malformed too.
    /// </summary>
    private RequestDelegate Authorized<TBody>(Func<Account, TBody, Envelope> handle) =>
        Answer((request, body) => Caller(request) is { } account
            ? Parse<TBody>(body, parsed => handle(account, parsed))
            : Envelope.Unauthorized);

    /// <summary>
    /// Null when the header is missing, has another scheme, holds a token that does not verify, or
    /// names an account that the store can't find. The prefix is matched by exact case, and the
    /// header is sliced only after it matched.
    /// </summary>
    private Account? Caller(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        var isBearer = header.StartsWith(BearerPrefix, StringComparison.Ordinal);
        return isBearer && tokens.Verify(header[BearerPrefix.Length..]) is { } id ? store.Find(id) : null;
    }

    private RequestDelegate Answer(Func<HttpRequest, string, Envelope> handle) => async context =>
    {
        // The body is read outside the lock, so a slow client holds up nobody else. It is also
        // outside Exclusively because a body over the limit throws a BadHttpRequestException,
        // which is an IOException and would be reported there as a storage fault; here it reaches
        // the request guard, which answers 413.
        using var reader = new StreamReader(context.Request.Body);
        var body = await reader.ReadToEndAsync(context.RequestAborted);
        await Exclusively(() => handle(context.Request, body), Envelope.StorageFailed).WriteTo(context);
    };

    /// <summary>
    /// Only file and access errors become the fallback, which is false for ForPlayer and
    /// StorageFailed for a request; other exceptions pass through. The fault is reported after the
    /// lock is released.
    /// </summary>
    private T Exclusively<T>(Func<T> action, T whenStorageFails)
    {
        try
        {
            lock (gate)
                return action();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            reportFault($"The local publisher can't use its folder: {failure.Message}");
            return whenStorageFails;
        }
    }
}
