namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>Tells the publisher's server whose reward a watched ad is.</summary>
public sealed record ServerSideVerification(string? UserId, string CustomData);
