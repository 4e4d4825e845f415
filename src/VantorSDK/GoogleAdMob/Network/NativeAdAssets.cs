namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>The texts and pictures of a native ad.</summary>
public sealed record NativeAdAssets
{
    public required string Headline { get; init; }
    public required string CallToAction { get; init; }
    public required string Advertiser { get; init; }
    public required string Body { get; init; }
    public required string Store { get; init; }
    public required string Price { get; init; }

    /// <summary>Negative when the ad has none.</summary>
    public required double StarRating { get; init; }

    public required Picture Icon { get; init; }
    public required Picture AdChoicesLogo { get; init; }
    public required IReadOnlyList<Picture> Images { get; init; }
}
