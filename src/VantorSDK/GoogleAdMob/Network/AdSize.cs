namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>The size of a banner in interface units.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>A width that stands for the whole width of the picture.</summary>
    public const int FullWidth = -1;

    public static AdSize Banner => new(320, 50);

    public static AdSize Leaderboard => new(728, 90);

    public static AdSize MediumRectangle => new(300, 250);

    public static AdSize IABBanner => new(468, 60);

    public static AdSize AnchoredAdaptive => new(FullWidth, 60);
}
