namespace Vantor.SDK.Ads.Tabjoy;

/// <summary>How much the player spends, as the network groups its audience.</summary>
public enum TapjoySegment
{
    Unknown = -1,
    NonPayer = 0,
    Payer = 1,
    VIP = 2,
}
