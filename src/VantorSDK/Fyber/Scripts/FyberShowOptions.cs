namespace Vantor.SDK.Ads.Fyber;

/// <summary>How one show of the wall behaves, and what the network passes on to the publisher with a payout.</summary>
public sealed record FyberShowOptions(bool CloseOnRedirect, IReadOnlyDictionary<string, string?> CustomParameters);
