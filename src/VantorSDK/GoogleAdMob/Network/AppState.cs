namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>Whether the player has the game in front of them.</summary>
public enum AppState
{
    Background = 0,
    Foreground = 1,
}
