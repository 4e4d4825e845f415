using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Vantor.SDK.Tests;

/// <summary>Sits in front of the local publisher: it records every request and can spoil or hold them.</summary>
public sealed class Wire
{
    private readonly ConcurrentQueue<Request> requests = new();
    private readonly ConcurrentDictionary<string, Func<HttpContext, RequestDelegate, Task>> rules = new();
    private volatile bool isDown;

    public IReadOnlyList<Request> Requests => [.. requests];

    public IEnumerable<string> Paths => requests.Select(request => request.Path);

    public IReadOnlyList<JsonNode> Pushes =>
        [.. requests.Where(sent => sent.Path == VantorConstants.Http.User).Select(sent => JsonNode.Parse(sent.Body)!)];

    public bool IsDown
    {
        get => isDown;
        set => isDown = value;
    }

    public void Forget() => requests.Clear();

    public void Mend(string path) => rules.TryRemove(path, out _);

    public void Answer(string path, int status, string body = "") => rules[path] = (context, _) =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    };

    /// <summary>Changes the "data" of the publisher's own replies.</summary>
    public void Edit(string path, Action<JsonObject> edit) => rules[path] = async (context, next) =>
    {
        var reply = await Capture(context, next);
        edit(reply["data"]!.AsObject());
        await context.Response.WriteAsync(reply.ToJsonString());
    };

    /// <summary>Lets the publisher handle the next request, but keeps its reply back, changed if asked.</summary>
    public HeldReply Hold(string path, Action<JsonObject>? edit = null)
    {
        var held = new HeldReply();
        rules[path] = async (context, next) =>
        {
            Mend(path);
            var reply = await Capture(context, next);
            edit?.Invoke(reply["data"]!.AsObject());
            held.Handled.SetResult();
            await held.Release.Task.WaitAsync(context.RequestAborted);
            await context.Response.WriteAsync(reply.ToJsonString());
        };
        return held;
    }

    public async Task Handle(HttpContext context, RequestDelegate next)
    {
        if (isDown)
        {
            context.Abort();
            return;
        }

        var request = context.Request;
        request.EnableBuffering();
        string body = await new StreamReader(request.Body).ReadToEndAsync();
        request.Body.Position = 0;
        requests.Enqueue(new(request.Path, body, request.Headers.Authorization.ToString()));
        await (rules.TryGetValue(request.Path, out var rule) ? rule(context, next) : next(context));
    }

    private static async Task<JsonNode> Capture(HttpContext context, RequestDelegate next)
    {
        var outside = context.Response.Body;
        using var buffer = new MemoryStream();
        context.Response.Body = buffer;
        await next(context);
        context.Response.Body = outside;
        return JsonNode.Parse(buffer.ToArray())!;
    }

    public sealed record Request(string Path, string Body, string Authorization);

    public sealed class HeldReply
    {
        public TaskCompletionSource Handled { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public TaskCompletionSource Release { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
