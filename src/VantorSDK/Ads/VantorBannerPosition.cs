namespace Vantor.SDK;

/// <summary>The edge or corner of the picture that a banner is anchored to.</summary>
public enum VantorBannerPosition
{
    TOP = 1,
    BOTTOM = 2,
    TOP_LEFT = 3,
    TOP_RIGHT = 4,
    BOTTOM_LEFT = 5,
    BOTTOM_RIGHT = 6,
    CENTER = 7,
}
