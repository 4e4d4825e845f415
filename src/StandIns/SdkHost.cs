using System.Net;
using Vantor.SDK;
using Vantor.SDK.Ads;
using Vantor.SDK.Ads.Fyber;
using Vantor.SDK.Ads.GoogleAdsMob;
using Vantor.SDK.Ads.Tabjoy;

namespace StandIns;

/// <summary>Wires the SDK into a world, with a stand-in for every service that a desktop lacks.</summary>
public sealed class SdkHost
{
    private SdkHost(World world, LocalPublisher? publisher)
    {
        var samples = SampleCatalogue.Load();
        Publisher = publisher;
        AdNetwork = new SampleAdNetwork(world, samples, publisher);
        Tapjoy = new SampleTapjoy(samples.Tapjoy, publisher);
        Fyber = new SampleFyber(samples.Fyber, publisher);
    }

    /// <summary>Null when the SDK talks to another server or to the fake one.</summary>
    public LocalPublisher? Publisher { get; }

    public SampleAdNetwork AdNetwork { get; }

    public SampleTapjoy Tapjoy { get; }

    public SampleFyber Fyber { get; }

    /// <summary>Call before <see cref="World.Start"/>. It does not wait, and all ends with the world.</summary>
    public static SdkHost Install(World world, SdkOptions? options = null)
    {
        options ??= new();
        var config = options.Config ?? VantorConfig.Load();
        // Either flag is enough to turn on the fake server. They are merged before the publisher
        // and transport are chosen, since both depend on the result, and the caller's own Config
        // object stays unchanged.
        config = world.SetState(config with { IsFakeServer = config.IsFakeServer || options.FakeServer });

        var publisher = config.IsFakeServer || options.Server != null ? null : StartPublisher(world, options);
        var transport = CreateTransport(world, options, config, publisher);
        string analyticsPath = Path.Combine(world.DataDir, "analytics.jsonl");
        var analytics = world.SetState(new AnalyticsFile(analyticsPath, world.LogBook));
        var host = new SdkHost(world, publisher);

        // The hooks only capture what was built above, so the transport, analytics and host must
        // exist by now.
        world.AddStartupHook(() => VantorCore.InitializeOnLoad(transport, options.Device));
        world.AddStartupHook(() => VantorFireBaseInit.InitializeOnLoad(analytics));
        world.AddStartupHook(() => VantorAdModAd.InitializeOnLoad(host.AdNetwork));
        world.AddStartupHook(() => VantorSupportTapjoy.InitializeOnLoad(host.Tapjoy));
        world.AddStartupHook(() => VantorFyberInit.InitializeOnLoad(host.Fyber));
        return host;
    }

    /// <summary>
    /// The settings file is read only if the options bring no publisher settings. Storage faults,
    /// lost accounts included, go to the log book as errors.
    /// </summary>
    private static LocalPublisher StartPublisher(World world, SdkOptions options) => world.SetState(new LocalPublisher(
        Path.Combine(world.DataDir, "publisher"),
        options.Publisher ?? PublisherSettings.Load(),
        world.Options.Calendar,
        fault => world.LogBook.Write(LogLevel.Error, fault),
        options.Middleware));

    private static VantorHttpSupport CreateTransport(
        World world, SdkOptions options, VantorConfig config, LocalPublisher? publisher)
    {
        // The fake server wins over an address: with both set, server is null here and Install has
        // started no publisher.
        var server = config.IsFakeServer ? null : options.Server;
        var localAddress = publisher == null ? null : world.Track(publisher.Address);

        // The probes follow the server: nothing leaves a machine that serves itself.
        bool isRemote = server is { IsLoopback: false };
        // The ping address is parsed only for a remote server, and text that is no IP address
        // throws here, during Install.
        IPingProbe probe = isRemote ? new PingProbe(IPAddress.Parse(config.PingAddress)) : new ThisMachineProbe();
        // Domain has three cases: null for the fake server, a completed task for a given address,
        // and for the local publisher a task that completes once it listens, because its port is
        // unknown until then.
        return new()
        {
            Domain = server == null ? localAddress : Task.FromResult(server),
            Probe = options.Probe ?? probe,
            ProbePage = isRemote ? config.ProbePage : null,
        };
    }
}
