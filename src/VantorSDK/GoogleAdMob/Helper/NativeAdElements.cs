/*
 * Puts a loaded native ad's texts and pictures into the widgets of a view. VantorAdmobNativeAd
 * calls Fill at its first frame update after an ad arrives and turns the returned widgets into
 * click targets. It calls ShowNextImage at each frame update while it holds an ad, so the big
 * picture gets its content there, and Fill only decides whether it is visible.
 */
namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>The widgets that show a native ad. An optional one shows only if its switch is on as well.</summary>
public sealed class NativeAdElements
{
    /// <summary>
    /// The next picture's index. It is kept when a new ad arrives, so it may lie beyond that ad's
    /// list until it is wrapped.
    /// </summary>
    private int bigImageIndex;

    public required Label AdHeadlineText { get; init; }

    public required Image AdChoicesIcon { get; init; }
    public bool UseProvideAdChoicesIcon { get; init; } = true;

    public required Label AdCTAText { get; init; }
    public bool UseProvideAdCTAText { get; init; } = true;

    public Image? AdIcon { get; init; }
    public bool ShowAdvertiserLogo { get; init; }

    public Image? BigImage { get; init; }
    public bool ShowProductImage { get; init; }

    public Label? AdAdvertiserText { get; init; }
    public bool ShowAdvertiser { get; init; }

    public Label? AdBodyText { get; init; }
    public bool ShowBodyText { get; init; }

    public Label? AdStoreText { get; init; }
    public bool ShowStoreText { get; init; }

    public Label? AdPriceText { get; init; }
    public bool ShowPriceText { get; init; }

    public Widget? StarTextObject { get; init; }
    public Label? StarText { get; init; }
    public bool ShowStar { get; init; }

    /// <summary>Puts the ad into the widgets and gives those that are to take clicks for it.</summary>
    internal List<Widget> Fill(NativeAdAssets ad)
    {
        AdHeadlineText.Text = ad.Headline;
        if (UseProvideAdChoicesIcon)
            AdChoicesIcon.Picture = ad.AdChoicesLogo;
        if (UseProvideAdCTAText)
            AdCTAText.Text = ad.CallToAction;

        // These three take clicks even when a switch leaves the widget's own icon or text in
        // place.
        List<Widget> clickable = [AdHeadlineText, AdChoicesIcon, AdCTAText];
        Offer(AdIcon, ShowAdvertiserLogo, image => image.Picture = ad.Icon);
        Offer(AdAdvertiserText, ShowAdvertiser, label => label.Text = ad.Advertiser);
        Offer(AdBodyText, ShowBodyText, label => label.Text = ad.Body);
        Offer(AdStoreText, ShowStoreText, label => label.Text = ad.Store);
        Offer(AdPriceText, ShowPriceText, label => label.Text = ad.Price);

        BigImage?.Active = ShowProductImage && ad.Images.Count > 0;
        // A rating of 0 still shows the stars; only a negative one, which means no rating, hides
        // them.
        StarTextObject?.Active = ShowStar && ad.StarRating >= 0;
        StarText?.Text = ad.StarRating.ToString();
        return clickable;

        // An element that is switched off is hidden, keeps its old content and takes no clicks. A
        // missing one is skipped.
        void Offer<T>(T? element, bool isShown, Action<T> fill) where T : Widget
        {
            element?.Active = isShown;
            if (element == null || !isShown)
                return;
            fill(element);
            clickable.Add(element);
        }
    }

    internal void ShowNextImage(NativeAdAssets ad)
    {
        if (BigImage == null || !ShowProductImage || ad.Images.Count == 0)
            return;
        // Wrapping comes before the read, so a shorter list is covered too: an index of 3 left by
        // an ad with four pictures becomes 3 % 2 = 1 for an ad with two.
        bigImageIndex %= ad.Images.Count;
        BigImage.Picture = ad.Images[bigImageIndex++];
    }
}
