using System.Text.RegularExpressions;

namespace Vantor.SDK;

/// <summary>Carries every call to the publisher's web API, and holds the access token, in memory only.</summary>
public sealed partial class VantorHttpSupport : Component
{
    private const int Unauthorized = 401;
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    private string? token;

    public static VantorHttpSupport Instance => World.Current.TryGetState(out VantorHttpSupport? instance)
        ? instance
        : throw new InvalidOperationException("The SDK has not been started in this world.");

    public static string? Token
    {
        get => Instance.token;
        set => Instance.token = value;
    }

    /// <summary>The server's base address, which requests wait for; null with the fake server.</summary>
    public required Task<Uri>? Domain { get; init; }

    /// <summary>Tells whether the way to the server is open.</summary>
    public required IPingProbe Probe { get; init; }

    /// <summary>Null when the server is on this machine, where nothing else should be contacted.</summary>
    public required Uri? ProbePage { get; init; }

    /// <summary>The transport assumes a network and never raises the two handlers; games use the probe.</summary>
    public bool IsInternetConnected { get; } = true;

    public Action? OnInternetConnected { get; set; }
    public Action? OnInternetDisconnected { get; set; }

    /// <summary>Logs in again for an expired or refused token. A failure is a result, not a fault.</summary>
    /// <param name="timeout">Seconds for each attempt.</param>
    public static async Task<WebRequest> SendRequest(string path, string method, string jsonData, int timeout = 20)
    {
        var transport = Instance;
        await RefreshToken();
        try
        {
            var request = VantorConfig.Instance.IsFakeServer
                ? await AskFakeServer(path, jsonData)
                : await transport.AskServer(path, method, jsonData, TimeSpan.FromSeconds(timeout));
            if (VantorConfig.Instance.IsDebugMode && request.Text != null)
                Log.Info(AccessTokenValue().Replace(request.Text, ""));
            return request;
        }
        catch (Exception failure)
        {
            Log.Error($"Error: {failure}");
            return new(HttpResult.ConnectionError, null, failure.Message);
        }
    }

    public static async Task RefreshToken()
    {
        if (DropTokenIfExpired())
        {
            Log.Info("Token Expired");
            await VantorLoginSupport.LoginUser();
        }
    }

    public async Task<bool> CheckInternetConnection()
    {
        if (ProbePage == null)
            return await Probe.PingAsync(ProbeTimeout) >= 0;

        var reply = await Http.SendAsync(new("HEAD", ProbePage, ProbeTimeout) { RedirectLimit = 1 });
        return reply.Result == HttpResult.Success;
    }

    /// <summary>A token that can't be read is kept, for the server to judge.</summary>
    internal static bool DropTokenIfExpired()
    {
        try
        {
            if (string.IsNullOrEmpty(Token) || !JwtUtility.IsTokenExpired(Token))
                return false;
        }
        catch (Exception failure)
        {
            Log.Error($"The access token can't be read: {failure.Message}");
            return false;
        }

        Token = null;
        return true;
    }

    protected override void OnCreate() => World.Current.SetState(this);

    private static async Task<WebRequest> AskFakeServer(string path, string jsonData)
    {
        await Wait.Frame();
        return new(HttpResult.Success, FakeServer.Instance.GetFakeUrl(path, jsonData), null);
    }

    [GeneratedRegex("""(?<="accessToken"\s*:\s*")[^"]*""")]
    private static partial Regex AccessTokenValue();

    private async Task<WebRequest> AskServer(string path, string method, string jsonData, TimeSpan timeout)
    {
        var domain = await (Domain ?? throw new InvalidOperationException("No server is set."));
        var call = new HttpCall(method, new(domain.AbsoluteUri.TrimEnd('/') + path), timeout) { JsonBody = jsonData };
        var reply = await Attempt(call);
        if (reply.Status == Unauthorized && path != VantorConstants.Http.Login)
        {
            await VantorLoginSupport.LoginUser();
            reply = await Attempt(call);
        }

        if (reply.Error != null)
            Log.Error($"Error: {reply.Error}{(reply.Error == HttpReply.TimeoutError ? null : call.Address)}");
        return new(reply.Result, reply.Text, reply.Error);
    }

    private async Task<HttpReply> Attempt(HttpCall call)
    {
        var reply = await Http.SendAsync(call with { Headers = [("Authorization", $"Bearer {token}")] });
        bool hasFailed = reply.Result is HttpResult.ConnectionError or HttpResult.ProtocolError;
        VantorSupport.Analytics.LogEvent("Network", hasFailed ? "Error" : "Success", $"Url: {call.Address}");
        if (hasFailed)
            VantorSupport.Analytics.LogEvent("Network", "Error", $"Error: {reply.Error}");
        return reply;
    }
}
