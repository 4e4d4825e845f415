using Vantor.SDK;

namespace Game;

/// <summary>Watches the network with the SDK's probe, which follows the server, and reports each change.</summary>
public sealed class InternetChecker : Component
{
    private const string NoConnection = "No internet connection.";

    /// <summary>Scaled seconds, so nothing is reported during a pause.</summary>
    private const float PingInterval = 2;

    /// <summary>Unscaled seconds.</summary>
    private const float TimeOut = 5;

    private bool isConnected = true;

    public event Action? OnConnected;

    public event Action? OnDisconnected;

    public bool IsAvailable => isConnected && Probe.IsReachable;

    private static IPingProbe Probe => VantorHttpSupport.Instance.Probe;

    protected override void OnFirstFrame() => WatchAsync().Forget();

    private async Task WatchAsync()
    {
        while (true)
        {
            Report(await PingAsync());
            await Wait.Seconds(PingInterval, WhileLive);
        }
    }

    /// <summary>What went wrong, or null when the ping was answered.</summary>
    private async Task<string?> PingAsync()
    {
        var ping = Probe.PingAsync(TimeSpan.FromSeconds(TimeOut));
        double deadline = Time.Unscaled + TimeOut;
        await Wait.Until(() => ping.IsCompleted || !Probe.IsReachable || Time.Unscaled > deadline, WhileLive);

        if (ping.IsCompleted)
            return ping is { IsCompletedSuccessfully: true, Result: >= 0 } ? null : NoConnection;
        return Probe.IsReachable ? "Ping timed out. " + NoConnection : NoConnection;
    }

    private void Report(string? problem)
    {
        if (isConnected == (problem == null))
            return;
        isConnected = problem == null;
        Log.Info(problem ?? "Internet connection is available");
        Log.Guard(isConnected ? OnConnected : OnDisconnected);
    }
}
