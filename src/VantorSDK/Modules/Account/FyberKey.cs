namespace Vantor.SDK;

/// <summary>An account's Fyber settings.</summary>
public sealed record FyberKey(string? AppId)
{
    public override string ToString() => $"key = {AppId}";
}
