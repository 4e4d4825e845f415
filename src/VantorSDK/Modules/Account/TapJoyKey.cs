namespace Vantor.SDK;

/// <summary>An account's Tapjoy settings.</summary>
public sealed record TapJoyKey(string? Key)
{
    public override string ToString() => $"key = {Key}";
}
