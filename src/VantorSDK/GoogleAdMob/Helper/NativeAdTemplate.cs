/*
 * Builds a whole native ad view in code: an outer place of fixed size, a card inside it, and a
 * widget for each entry of NativeAdElements with its switch on. The view component sits on the
 * place and uses the card as its holder, so hiding the ad switches off the card while the
 * component keeps running. The ad's labels start empty and its images without a picture until the
 * view fills them.
 */
namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>A ready-made native ad view with every element.</summary>
public static class NativeAdTemplate
{
    /// <summary>The view's widget lies at its parent's centre until the caller places it.</summary>
    public static VantorAdmobNativeAd AddNativeAd(this Widget parent, string placement)
    {
        var place = parent.Add("nativeAd", new Widget()).Sized(440, 216);
        var card = place.Add("holder", new Image(Frames.Parchment) { BorderScale = 0.5f });
        card.AddTag("Sample ad", 92).Plate.At(Anchor.TopRight, -46, 16);
        var action = card.Add("action", new Image(Frames.Button(Tone.Green)) { BorderScale = 0.6f });
        action.Sized(140, 40).At(Anchor.BottomRight, -18, -14);
        // The icon and the number share this parent, so hiding it for an ad without a rating hides
        // both.
        var stars = card.Add("stars", new Widget()).Sized(56, 22).At(Anchor.TopRight, -20, 46);
        stars.AddIcon("star", 20).At(Anchor.Left);

        var small = Lettering.Ink with { Size = 13 };
        // The columns are laid out to clear each other: the icon spans 18 to 18 + 52 = 70 and the
        // lines beside it start at 76; the picture spans 18 to 18 + 164 = 182 and the texts beside
        // it start at 194.
        var elements = new NativeAdElements
        {
            AdHeadlineText = Line("headline", Lettering.InkHeading with { Size = 20 }, new(76, 16, 220, 28)),
            AdChoicesIcon = card.Add("adChoices", new Image()).Sized(24).At(Anchor.TopRight, -18, 17),
            AdCTAText = action.AddLabel("", Lettering.Outlined(15), name: "callToAction").Inset(8, 2, 8, 7),
            AdIcon = card.Add("icon", new Image()).Sized(52).At(Anchor.TopLeft, 18, 14),
            ShowAdvertiserLogo = true,
            BigImage = card.Add("picture", new Image()).Sized(164, 123).At(Anchor.BottomLeft, 18, -20),
            ShowProductImage = true,
            AdAdvertiserText = Line("advertiser", small, new(76, 44, 220, 18)),
            ShowAdvertiser = true,
            AdBodyText = card.AddParagraph("", small, Anchor.TopLeft, "body")
                .Sized(230, 76).At(Anchor.TopLeft, 194, 76),
            ShowBodyText = true,
            AdStoreText = Line("store", small with { Size = 11 }, new(194, 164, 84, 16)),
            ShowStoreText = true,
            AdPriceText = Line("price", Lettering.InkHeading with { Size = 14 }, new(194, 179, 84, 18)),
            ShowPriceText = true,
            StarTextObject = stars,
            StarText = stars.AddLabel("", small, Anchor.Left).Inset(24, 0, 0, 0),
            ShowStar = true,
        };
        // The component comes last because it needs the finished card and elements: its OnCreate
        // starts Initialize, which switches the holder off. RequestOnAwake and AutoRefresh stay
        // false, so no ad appears until the caller requests one.
        return place.Object.Add(
            new VantorAdmobNativeAd { Placement = placement, NativeAdHolder = card, Elements = elements });

        Label Line(string name, TextStyle style, Rect area) => card.AddLabel("", style, Anchor.Left, name)
            .Sized(area.Width, area.Height).At(Anchor.TopLeft, area.X, area.Y);
    }
}
