using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>The result of an account call.</summary>
public sealed record VantorResultRequest
{
    public bool IsSuccess { get; init; }

    /// <summary>The server's result code, or the error text of a failure on this side.</summary>
    public string? Code { get; init; }

    public string? Message { get; init; }

    /// <summary>-1 when the call tells of no coins.</summary>
    public int Coin { get; init; } = -1;

    /// <summary>-1 when the call tells of no experience.</summary>
    public int Exp { get; init; } = -1;

    public static VantorResultRequest Parse(JsonObject reply)
    {
        var read = new ReplyReader(reply, "reply");
        var success = read.Inner("success");
        return new()
        {
            IsSuccess = read.Flag("isSuccess") ?? false,
            Code = success.Text("code"),
            Message = success.Text("message"),
        };
    }

    public static VantorResultRequest CreateResultSuccess() => new() { IsSuccess = true };

    public static VantorResultRequest CreateResultFail(string? error) => new() { Code = error, Message = error };

    public override string ToString() =>
        $"ResultRequest {{ isSuccess = {IsSuccess}, code = {Code}, message = {Message}, coin = {Coin}, exp = {Exp} }}";

    internal static VantorResultRequest LogAndFail(string error)
    {
        Log.Error(error);
        return CreateResultFail(error);
    }
}
