/*
 * Supplies the texts and pictures of a native ad and ties the game's own buttons to it. Register
 * routes their clicks to Click, and the first button starts the wait that leads to
 * RecordImpression.
 */
using Vantor.SDK.Ads.GoogleAdsMob;

namespace StandIns;

/// <summary>A sample native ad with one image. It counts as seen once a registered element is on the screen.</summary>
internal sealed class SampleNativeAd(SampleAdNetwork network, Creative creative) : SampleAd(network), INativeAd
{
    private readonly List<Button> elements = [];

    public override string ResponseInfo => creative.Headline;

    public NativeAdAssets Assets { get; } = new()
    {
        Headline = creative.Headline,
        CallToAction = creative.CallToAction,
        Advertiser = creative.Advertiser,
        Body = creative.Body,
        Store = creative.Store,
        Price = creative.Price,
        StarRating = creative.StarRating,
        Icon = Picture.Load(creative.Icon),
        AdChoicesLogo = Picture.Load("ads/samples#choices"),
        Images = [Picture.Load(creative.Image)],
    };

    public bool Register(Button element)
    {
        if (IsDestroyed || elements.Contains(element))
            return false;
        elements.Add(element);
        element.Clicked += Click;
        // Only Destroy empties the list, and Register refuses after that, so the count reaches 1
        // once and a single wait starts.
        if (elements.Count == 1)
            WatchForImpressionAsync(element.Object).Forget();
        return true;
    }

    public override void Destroy()
    {
        base.Destroy();
        // The buttons belong to the caller and may outlive the ad, so they must let go of it.
        foreach (var element in elements)
            element.Clicked -= Click;
        elements.Clear();
    }

    private async Task WatchForImpressionAsync(SceneObject element)
    {
        // Destroying the ad ends the wait too, or it would run on for a button that never appears.
        await Wait.Until(() => IsDestroyed || element.IsActiveInScene);
        RecordImpression();
    }
}
