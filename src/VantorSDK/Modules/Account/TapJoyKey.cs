/*
 * Wraps the Tapjoy key read from a reply; without that data, From returns null.
 */
namespace Vantor.SDK;

/// <summary>An account's Tapjoy settings.</summary>
public sealed record TapJoyKey(string? Key)
{
    internal static TapJoyKey? From(ReplyReader read) => read.Exists ? new(read.Text("key")) : null;

    public override string ToString() => $"key = {Key}";
}
