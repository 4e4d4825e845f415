namespace Game;

/// <summary>The names of the game's analytics events.</summary>
public static class TrackingEvent
{
    public const string AD_REWARD = "ad_reward";
    public const string OPEN_SHOP = "open_shop";
}
