namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>The reward as the ad network names it. What the player really gets is up to the publisher.</summary>
public readonly record struct AdReward(string Type, double Amount);
