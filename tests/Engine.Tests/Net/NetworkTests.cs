/*
 * Checks the HTTP client and the ping against a listener on this machine. Serve answers
 * connections in the background with raw text, while the test waits in host.Await for the reply.
 * The listener starts in the constructor, before Port is read, and is closed after the host.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Tests;

public sealed class NetworkTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Port 0 lets the system choose a free one, so Port is known only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public NetworkTests() => listener.Start();

    private int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    private HttpCall Call => new("GET", new($"http://127.0.0.1:{Port}/"), Patience);

    public void Dispose()
    {
        host.Dispose();
        listener.Dispose();
    }

    /// <summary>
    /// The bytes FF FE are not valid UTF-8, so that answer arrives whole but cannot become text.
    /// The one after it promises 99 bytes and sends three, which counts as a broken connection.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.0 200 OK\r\n\r\nhello", HttpResult.Success, "hello")]
    [InlineData("HTTP/1.0 503 Busy\r\n\r\nhello", HttpResult.ProtocolError, null)]
    [InlineData("HTTP/1.0 200 OK\r\n\r\n\xFF\xFE", HttpResult.DataProcessingError, null)]
    [InlineData("HTTP/1.0 200 OK\r\nContent-Length: 99\r\n\r\ncut", HttpResult.ConnectionError, null)]
    [InlineData("not HTTP at all\r\n", HttpResult.ConnectionError, null)]
    public void Every_answer_becomes_a_result(string answer, HttpResult result, string? text)
    {
        Serve(answer);

        var reply = host.Await(Http.SendAsync(Call));

        Assert.Equal((result, text), (reply.Result, reply.Text));
        // A reply has either a text or an error, never both and never neither.
        Assert.Equal(text == null, reply.Error != null);
    }

    [Fact]
    public void A_silent_server_is_a_time_out()
    {
        // Serve is not called: the system completes the connection for the listener, and then no
        // answer comes.
        var reply = host.Await(Http.SendAsync(Call with { Timeout = TimeSpan.FromMilliseconds(50) }));

        Assert.Equal(new(HttpResult.ConnectionError, 0, null, "Request timeout"), reply);
    }

    /// <summary>
    /// With a limit of 1 the second redirect is itself the reply, 302. With 2 it is followed as
    /// well and the third answer arrives.
    /// </summary>
    [Theory]
    [InlineData(1, 302)]
    [InlineData(2, 200)]
    public void Redirects_are_followed_up_to_the_limit(int limit, int status)
    {
        const string Redirect = "HTTP/1.0 302 Found\r\nLocation: /next\r\n\r\n";
        Serve(Redirect, Redirect, "HTTP/1.0 200 OK\r\n\r\n");

        Assert.Equal(status, host.Await(Http.SendAsync(Call with { Method = "HEAD", RedirectLimit = limit })).Status);
    }

    [Fact]
    public void A_ping_gets_through_whether_or_not_the_system_allows_echoes()
    {
        var probe = new PingProbe(IPAddress.Loopback, Port);

        Assert.True(probe.IsReachable);
        Assert.True(host.Await(probe.PingAsync(Patience)) >= 0);
    }

    /// <summary>Gives each of the next connections one answer, byte for byte.</summary>
    private void Serve(params string[] answers) => Task.Run(async () =>
    {
        // Answers are given in order, one to a connection. Closing it marks the end of a body that
        // has no Content-Length.
        foreach (string answer in answers)
        {
            using var connection = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(connection.GetStream());
            // Reads up to the blank line that ends the request's headers, or to the end of the
            // stream. A request with a body would need more.
            while (!string.IsNullOrEmpty(await request.ReadLineAsync()))
                continue;
            // Latin-1 turns each character up to FF into the byte of that value; UTF-8 would turn
            // FF into two.
            await request.BaseStream.WriteAsync(Encoding.Latin1.GetBytes(answer));
        }
    });
}
