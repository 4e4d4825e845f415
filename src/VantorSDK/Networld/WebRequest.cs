using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>The outcome of one call of the web API: a text on success, an error otherwise.</summary>
public sealed record WebRequest(HttpResult Result, string? Text, string? Error)
{
    /// <summary>A reply arrived. Whether the server agreed is inside it.</summary>
    public bool IsSuccess => Result == HttpResult.Success;

    /// <exception cref="JsonException">There is no text, or it is not a JSON object.</exception>
    public JsonObject Json() =>
        JsonNode.Parse(Text ?? "", documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new JsonException("The reply is not a JSON object.");
}
