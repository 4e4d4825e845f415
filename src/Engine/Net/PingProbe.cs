/*
 * Measures the round trip to one address on a pool thread, and tells at little cost whether the
 * device has a network at all. PingAsync tries an ICMP echo first; once that throws, the probe
 * remembers it and from then on times TCP connects instead. A host that does not answer yields a
 * negative number rather than an exception.
 */
using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Engine;

/// <summary>Pings an address by ICMP echo, or by a TCP connect where the system forbids that.</summary>
public sealed class PingProbe(IPAddress address, int fallbackPort = 443) : IPingProbe
{
    private const int NoAnswer = -1;
    private const long ReachabilityLifetimeMs = 1000;

    private bool echoIsForbidden;
    private bool hasNetwork;
    /// <summary>
    /// In TickCount64 milliseconds. It starts at 0, so the first read asks the system; an answer
    /// got at 5000 holds until 6000.
    /// </summary>
    private long hasNetworkExpiry;

    public bool IsReachable => IPAddress.IsLoopback(address) || HasNetwork();

    public Task<int> PingAsync(TimeSpan timeout) => World.Current.Track(Task.Run(() => Measure(timeout)));

    private bool HasNetwork()
    {
        // Asking walks every network interface.
        if (Environment.TickCount64 >= hasNetworkExpiry)
        {
            hasNetwork = NetworkInterface.GetIsNetworkAvailable();
            hasNetworkExpiry = Environment.TickCount64 + ReachabilityLifetimeMs;
        }

        return hasNetwork;
    }

    private async Task<int> Measure(TimeSpan timeout)
    {
        if (!echoIsForbidden)
        {
            try
            {
                using var ping = new Ping();
                var reply = await ping.SendPingAsync(address, timeout);
                // A timeout ends here, without a TCP attempt. Times under a millisecond become 0,
                // which still counts as an answer.
                return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : NoAnswer;
            }
            catch (Exception refusal) when (refusal is PingException or PlatformNotSupportedException)
            {
                echoIsForbidden = true;
            }
        }

        return await Connect(timeout);
    }

    private async Task<int> Connect(TimeSpan timeout)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            // The timeout starts afresh here, whatever time a failed echo took before.
            using var deadline = new CancellationTokenSource(timeout);
            using var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            await socket.ConnectAsync(address, fallbackPort, deadline.Token);
            return (int)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            // A refused port counts as no answer, just like an expired deadline.
            return NoAnswer;
        }
    }
}
