/*
 * Builds the replies of the publisher and writes them out as JSON. Failures with a fixed text are
 * shared instances without data, while replies that carry data are made anew for each call.
 * Handlers and the request guard only return or pick an envelope; nothing reaches the client until
 * WriteTo is called on it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace StandIns;

/// <summary>The shape of every reply. It is sent with <see cref="StatusCode"/> as its HTTP status.</summary>
internal sealed record Envelope(JsonNode? Data, bool IsSuccess, int StatusCode, Envelope.Outcome Success)
{
    public static Envelope BadRequest { get; } = new(null, false, 400, new("BAD_REQUEST", "The body is malformed."));

    public static Envelope Unauthorized { get; } = new(null, false, 401, new("UNAUTHORIZED", "Log in first."));

    public static Envelope WrongHost { get; } =
        new(null, false, 400, new("WRONG_HOST", "Only this machine's loopback is served."));

    public static Envelope NotJson { get; } =
        new(null, false, 415, new("UNSUPPORTED_MEDIA_TYPE", "Send application/json in UTF-8."));

    public static Envelope TooLarge { get; } = new(null, false, 413, new("TOO_LARGE", "The body is too large."));

    public static Envelope BelowZero { get; } =
        new(null, false, 400, new("BELOW_ZERO", "No count can go below zero."));

    public static Envelope StorageFailed { get; } = new(null, false, 500, new("STORAGE_FAILED", "Try again later."));

    public static Envelope LoggedIn(JsonNode data) => new(data, true, 200, new("LOGIN_SUCCESS", "Login success."));

    public static Envelope Found(JsonNode data) => new(data, true, 200, new("GET_SUCCESS", "Get data success."));

    public static Envelope Updated(JsonNode? data = null) =>
        new(data, true, 200, new("UPDATE_SUCCESS", "Update success."));

    /// <summary>Turns down a sound request. The client would not read the code under an error status.</summary>
    public static Envelope Refused(string code, string message) => new(null, false, 200, new(code, message));

    /// <summary>
    /// The web options write camel-case names, so a reply reads "data", "isSuccess", "statusCode"
    /// and "success", with a null Data written out as null. The write is given up when the client
    /// disconnects.
    /// </summary>
    public Task WriteTo(HttpContext context)
    {
        // Must come before the body, because the status goes out with the first bytes.
        context.Response.StatusCode = StatusCode;
        return context.Response.WriteAsJsonAsync(this, JsonSerializerOptions.Web, context.RequestAborted);
    }

    /// <summary>
    /// Sent under "success" for failures too, so IsSuccess is what tells them apart.
    /// </summary>
    internal sealed record Outcome(string Code, string Message);
}
