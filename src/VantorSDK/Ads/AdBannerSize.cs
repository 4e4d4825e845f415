namespace Vantor.SDK;

/// <summary>The kinds of banner size. Only <see cref="Custom"/> reads the width and height passed with it.</summary>
public enum AdBannerSize
{
    Default = 0,
    Leaderboard = 1,
    MediumRectangle = 2,
    IABBanner = 3,
    Custom = 4,
    AnchoredAdaptive = 5,
}
