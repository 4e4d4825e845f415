using System.Text;

namespace Engine;

/// <summary>The running world's HTTP client. Calls run on other threads and are answered in the frame loop.</summary>
public static class Http
{
    /// <summary>A reply's body is read up to this size; a longer one fails the call as unreadable.</summary>
    public const int ReplyLimitBytes = 4 << 20;

    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>Whatever goes wrong on the network or the server comes back as a reply, never as a fault.</summary>
    public static Task<HttpReply> SendAsync(HttpCall call)
    {
        var client = World.Current.State<Clients>().For(call);
        return World.Current.Track(Task.Run(() => Exchange(client.Value, call)));
    }

    private static async Task<HttpReply> Exchange(HttpClient client, HttpCall call)
    {
        using var request = new HttpRequestMessage(HttpMethod.Parse(call.Method), call.Address);
        foreach (var (name, value) in call.Headers)
            request.Headers.TryAddWithoutValidation(name, value);
        if (call.JsonBody != null)
            request.Content = new StringContent(call.JsonBody) { Headers = { ContentType = new("application/json") } };

        using var deadline = new CancellationTokenSource(call.Timeout);
        try
        {
            // Headers first, so that the body is read only as far as the limit.
            var headersOnly = HttpCompletionOption.ResponseHeadersRead;
            using var response = await client.SendAsync(request, headersOnly, deadline.Token);
            return await Read(response, deadline.Token);
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            string error = deadline.IsCancellationRequested ? HttpReply.TimeoutError : failure.Message;
            return new(HttpResult.ConnectionError, 0, null, error);
        }
    }

    private static async Task<HttpReply> Read(HttpResponseMessage response, CancellationToken deadline)
    {
        int status = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
            return new(HttpResult.ProtocolError, status, null, $"HTTP {status} {response.ReasonPhrase}");

        var body = await ReadUpToLimit(response.Content, deadline);
        if (body == null)
            return new(HttpResult.DataProcessingError, status, null, $"The reply is over {ReplyLimitBytes >> 20} MB");

        try
        {
            string text = StrictUtf8.GetString(body.GetBuffer(), 0, (int)body.Length);
            return new(HttpResult.Success, status, text.TrimStart('\uFEFF'), null);
        }
        catch (DecoderFallbackException)
        {
            return new(HttpResult.DataProcessingError, status, null, "The reply is not UTF-8 text");
        }
    }

    /// <summary>Null for a body over the limit, which is left unread from the first byte past it.</summary>
    private static async Task<MemoryStream?> ReadUpToLimit(HttpContent content, CancellationToken deadline)
    {
        if (content.Headers.ContentLength > ReplyLimitBytes)
            return null;

        var body = new MemoryStream();
        await using var stream = await content.ReadAsStreamAsync(deadline);
        var chunk = new byte[81920];
        for (int read; (read = await stream.ReadAsync(chunk, deadline)) > 0;)
        {
            if (body.Length + read > ReplyLimitBytes)
                return null;
            body.Write(chunk, 0, read);
        }

        return body;
    }

    /// <summary>Redirects and proxies are set per client. Each is made at its first call, off the frame loop.</summary>
    private sealed class Clients : IDisposable
    {
        private readonly Dictionary<(int RedirectLimit, bool IsLoopback), Lazy<HttpClient>> clients = [];

        public Lazy<HttpClient> For(HttpCall call)
        {
            var kind = (call.RedirectLimit, call.Address.IsLoopback);
            if (!clients.TryGetValue(kind, out var client))
                clients[kind] = client = new(() => Create(kind.RedirectLimit, kind.IsLoopback));
            return client;
        }

        public void Dispose()
        {
            foreach (var client in clients.Values.Where(client => client.IsValueCreated))
                client.Value.Dispose();
        }

        // A system proxy would take "127.0.0.1" for its own machine, and would see the call in clear.
        private static HttpClient Create(int redirectLimit, bool isLoopback) =>
            new(new SocketsHttpHandler { MaxAutomaticRedirections = redirectLimit, UseProxy = !isLoopback })
            {
                Timeout = Timeout.InfiniteTimeSpan,
            };
    }
}
