namespace Vantor.SDK;

/// <summary>An account's ironSource settings. Only their presence is used: it tells that the account has ads.</summary>
public sealed record IronSourceKey(string? Banner, string? Interstitial, string? Reward, string? AppId)
{
    internal static IronSourceKey? From(ReplyReader read) => read.Exists
        ? new(read.Text("banner"), read.Text("interstitial"), read.Text("reward"), read.Text("appId"))
        : null;

    public override string ToString() =>
        $"banner = {Banner},interstitial = {Interstitial},reward = {Reward},appId = {AppId}";
}
