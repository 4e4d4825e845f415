namespace Vantor.SDK;

/// <summary>An account's ironSource settings. Only their presence is used: it tells that the account has ads.</summary>
public sealed record IronSourceKey(string? Banner, string? Interstitial, string? Reward, string? AppId)
{
    public override string ToString() =>
        $"banner = {Banner},interstitial = {Interstitial},reward = {Reward},appId = {AppId}";
}
