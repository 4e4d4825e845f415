using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace StandIns;

/// <summary>The publisher's web API, served from this process on a free loopback port.</summary>
public sealed class LocalPublisher : IDisposable
{
    private readonly PublisherApi api;
    private readonly Task<WebApplication> server;

    /// <summary>Returns at once: the server starts in the background.</summary>
    /// <param name="folder">Where the accounts are kept.</param>
    /// <param name="reportFault">Told about trouble with that folder, on any thread.</param>
    /// <param name="middleware">Sees every request before the API does.</param>
    public LocalPublisher(
        string folder,
        PublisherSettings settings,
        TimeProvider clock,
        Action<string> reportFault,
        Func<HttpContext, RequestDelegate, Task>? middleware = null)
    {
        api = new PublisherApi(folder, settings, clock, reportFault, loss =>
        {
            reportFault(loss);
            AccountLost?.Invoke(loss);
        });
        server = Task.Run(() => Start(middleware));
        Address = Task.Run(async () => new Uri((await server).Urls.Single()));
    }

    /// <summary>
    /// Raised, on any thread and after the fault is reported, when an account that had files is started anew: the
    /// player has lost the gems, which a scripted run must not take for success.
    /// </summary>
    public event Action<string>? AccountLost;

    /// <summary>Completes once the server listens.</summary>
    public Task<Uri> Address { get; }

    /// <summary>The ad network's word that the player watched the announced ad to its end.</summary>
    public void AdWatched(string adsId) => api.ForPlayer(adsId, (rewards, account) => rewards.MarkWatched(account));

    /// <summary>An offer wall's word that the player took an offer. True the one time that it is paid.</summary>
    public bool OfferTaken(string adsId, string offerId, int gems) =>
        api.ForPlayer(adsId, (rewards, account) => rewards.PayOffer(account, offerId, gems));

    public bool HasTakenOffer(string adsId, string offerId) =>
        api.ForPlayer(adsId, (_, account) => account.TakenOffers.Contains(offerId));

    /// <summary>
    /// Sets the gems of a player who has logged in since the start, as a purchase would. True once it is on disk.
    /// </summary>
    public bool SetGems(string adsId, int gems)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(gems);
        return api.SetGems(adsId, gems);
    }

    /// <summary>Drops open connections: whatever the publisher has accepted is on disk already.</summary>
    public void Dispose() => Task.Run(Stop).Wait();

    private async Task<WebApplication> Start(Func<HttpContext, RequestDelegate, Task>? middleware)
    {
        // The empty builder reads no environment variables or settings files, so nothing can move it off loopback.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port: 0);
            kestrel.Limits.MaxRequestBodySize = RequestGuard.BodyLimitBytes;
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();

        var app = builder.Build();
        app.Use(RequestGuard.Filter);
        if (middleware is not null)
            app.Use(middleware);
        api.Map(app);
        await app.StartAsync();
        return app;
    }

    private async Task Stop()
    {
        // A failed start has been reported through Address.
        await ((Task)server).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!server.IsCompletedSuccessfully)
            return;

        await using var app = await server;
        await app.StopAsync(new CancellationToken(canceled: true));
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the game, which needs the publisher for its last push.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
