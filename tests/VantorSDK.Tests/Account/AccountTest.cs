using System.Text;
using System.Text.Json.Nodes;
using StandIns;

namespace Vantor.SDK.Tests;

/// <summary>The headless SDK, talking HTTP to the local publisher, in a folder that outlives restarts.</summary>
public abstract class AccountTest : IDisposable
{
    private readonly ManualCalendar calendar = new();
    private HeadlessHost? host;
    private SdkHost? sdk;

    protected string DataDir { get; } = Directory.CreateTempSubdirectory("oakenward-").FullName;
    protected Wire Wire { get; } = new();
    protected HeadlessHost Host => host ?? throw new InvalidOperationException("Start the SDK first.");
    protected SdkHost Sdk => sdk ?? throw new InvalidOperationException("Start the SDK first.");

    protected SdkOptions Options
    {
        get => field ??= new() { Publisher = PublisherSettings.Load() with { StartingGems = 30, AdMob = null } };
        set;
    }

    protected static VantorUser User => VantorSupport.GetUser()!;

    protected IEnumerable<string> Errors =>
        Host.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    /// <summary>What the publisher has on disk.</summary>
    protected (int Coin, string GameData) OnServer
    {
        get
        {
            string file = Directory.GetFiles(Path.Combine(DataDir, "publisher"), "*.json").Single();
            var account = JsonNode.Parse(File.ReadAllText(file))!;
            byte[] gameData = Convert.FromBase64String((string)account["gameData"]!);
            return ((int)account["coin"]!, Encoding.UTF8.GetString(gameData));
        }
    }

    protected static (int Coin, string GameData) Held
    {
        get => (User.Coin, User.GameData);
        set => (User.Coin, User.GameData) = value;
    }

    public void Dispose()
    {
        try
        {
            host?.Dispose();
        }
        finally
        {
            Directory.Delete(DataDir, recursive: true);
            GC.SuppressFinalize(this);
        }
    }

    /// <summary>Starts the program. A run that is still going ends as in a crash, without its last push.</summary>
    protected void Start()
    {
        host?.Kill();
        host?.Dispose();
        host = new(dataDir: DataDir, calendar: calendar);
        sdk = SdkHost.Install(host.World, Options with { Middleware = Wire.Handle });
        host.World.Start(new("Empty", _ => { }));
    }

    /// <summary>Starts the program, logs in, and lets the push that a login may bring finish.</summary>
    protected VantorResultRequest StartAndLogIn()
    {
        Start();
        return LogIn();
    }

    protected VantorResultRequest LogIn()
    {
        var result = Host.Await(VantorSupport.LoginAsync());
        Host.Run(0.1f);
        return result;
    }

    /// <summary>Leaves the account with this progress on both sides and nothing pending.</summary>
    protected void StartWithPushed(int coin, string gameData)
    {
        StartAndLogIn();
        Held = (coin, gameData);
        Host.Run(61);
        Wire.Forget();
    }

    /// <summary>Unlike the host's own, these frames don't wait for requests in flight.</summary>
    protected void RunPastHeldReply(float seconds)
    {
        for (int frames = (int)(seconds / HeadlessHost.FrameTime); frames > 0; frames--)
            Host.World.Step(HeadlessHost.FrameTime);
    }

    /// <inheritdoc cref="RunPastHeldReply(float)"/>
    protected void RunPastHeldReply(Func<bool> until) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Host.World.Step(0);
            return until();
        },
        TimeSpan.FromSeconds(30)));
}
