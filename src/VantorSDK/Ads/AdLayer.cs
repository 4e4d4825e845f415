namespace Vantor.SDK;

/// <summary>The canvas orders of what the SDK and its networks put over a game's own screens.</summary>
public static class AdLayer
{
    public const int Banner = 100;
    public const int OfferWall = 110;
    public const int Popup = 120;
    public const int FullScreen = 130;
}
