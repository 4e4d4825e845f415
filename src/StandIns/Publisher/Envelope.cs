using System.Text.Json.Nodes;

namespace StandIns;

/// <summary>The shape of every reply. It is sent with <see cref="StatusCode"/> as its HTTP status.</summary>
internal sealed record Envelope(JsonNode? Data, bool IsSuccess, int StatusCode, Envelope.Outcome Success)
{
    public static Envelope BadRequest { get; } = new(null, false, 400, new("BAD_REQUEST", "The body is malformed."));

    public static Envelope Unauthorized { get; } = new(null, false, 401, new("UNAUTHORIZED", "Log in first."));

    public static Envelope StorageFailed { get; } = new(null, false, 500, new("STORAGE_FAILED", "Try again later."));

    public static Envelope LoggedIn(JsonNode data) => new(data, true, 200, new("LOGIN_SUCCESS", "Login success."));

    public static Envelope Found(JsonNode data) => new(data, true, 200, new("GET_SUCCESS", "Get data success."));

    public static Envelope Updated(JsonNode? data = null) =>
        new(data, true, 200, new("UPDATE_SUCCESS", "Update success."));

    /// <summary>Turns down a sound request. The client would not read the code under an error status.</summary>
    public static Envelope Refused(string code, string message) => new(null, false, 200, new(code, message));

    internal sealed record Outcome(string Code, string Message);
}
