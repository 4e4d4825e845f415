/*
 * Reads the Fyber app id from a reply, giving null when the reader finds nothing there.
 */
namespace Vantor.SDK;

/// <summary>An account's Fyber settings.</summary>
public sealed record FyberKey(string? AppId)
{
    internal static FyberKey? From(ReplyReader read) => read.Exists ? new(read.Text("appId")) : null;

    public override string ToString() => $"key = {AppId}";
}
