/*
 * Builds a banner on a canvas of its own, in the size and place asked for. Open picks strip or box
 * from the proportions and finds one scale for the whole face. FillStrip or FillBox then places
 * the contents at fixed offsets in unscaled units, so neither has to know the real size.
 */
using Vantor.SDK;
using Vantor.SDK.Ads.GoogleAdsMob;

namespace StandIns;

/// <summary>How a sample banner is put together: as a strip or as a box, scaled to the size asked for.</summary>
internal static class BannerTemplate
{
    /// <summary>
    /// Width over height: 320 by 50 gives 6.4, a strip, and 300 by 250 gives 1.2, a box.
    /// </summary>
    private const float NarrowestStripRatio = 2.5f;
    private const float WidthForAction = 390;

    private static readonly Vector2 SmallestStrip = new(320, 50);
    private static readonly Vector2 SmallestBox = new(300, 250);

    /// <summary>Gives the banner, which is the one child of its canvas.</summary>
    public static Button Open(Creative creative, AdSize adSize, VantorBannerPosition position)
    {
        var size = new Vector2(adSize.Width == AdSize.FullWidth ? Screen.Width : adSize.Width, adSize.Height);
        bool isStrip = size.X / size.Y >= NarrowestStripRatio;
        var room = size / (isStrip ? SmallestStrip : SmallestBox);
        // The tighter direction decides, so the smallest layout fits both ways. For 728 by 90 the
        // room is 2.275 by 1.8, so the scale is 1.8.
        float scale = Math.Min(room.X, room.Y);

        var root = new SceneObject("SampleBanner");
        root.Add(new Canvas { Order = AdLayer.Banner });
        var banner = root.Add("btnBannerAd", new Button(Frames.Card) { BorderScale = 0.5f })
            .Sized(size.X, size.Y).At(AnchorOf(position));
        // Dividing by the scale makes the scaled face fill the banner exactly: 728 by 90 at 1.8
        // gives a face about 404 by 50.
        var face = banner.Add("face", new Widget { Scale = scale }).Sized(size.X / scale, size.Y / scale);
        if (isStrip)
            FillStrip(face, creative);
        else
            FillBox(face, creative);
        Scene.Add(root);
        return banner;
    }

    private static void FillStrip(Widget face, Creative creative)
    {
        face.AddIcon(creative.Icon, 38).At(Anchor.Left, 10, -1);
        face.AddLabel(creative.Headline, Lettering.Outlined(15, Palette.Gold), Anchor.Left)
            .Sized(180, 20).At(Anchor.Left, 56, -9);
        face.AddLabel(creative.Tagline, Lettering.Body with { Size = 12 }, Anchor.Left)
            .Sized(180, 16).At(Anchor.Left, 56, 8);
        AddMark(face).At(Anchor.Right, -10, -1);
        // Measured in face units, not pixels: a 320 by 50 banner stops here, while 728 by 90, with
        // its face of about 404, gets the button.
        if (face.Size.X < WidthForAction)
            return;

        var action = face.Add("action", new Image(Frames.Button(Tone.Green)) { BorderScale = 0.45f });
        action.Sized(88, 28).At(Anchor.Right, -84, -1);
        action.AddLabel(creative.CallToAction, Lettering.Outlined(11)).Inset(7, 1, 7, 4);
    }

    private static void FillBox(Widget face, Creative creative)
    {
        face.AddImage(creative.Image, "picture").Sized(232, 174).At(Anchor.Centre, 0, -26);
        face.AddLabel(creative.Headline, Lettering.Outlined(20, Palette.Gold)).Sized(270, 26).At(Anchor.Centre, 0, 77);
        face.AddLabel(creative.Tagline, Lettering.Body with { Size = 14 }).Sized(270, 20).At(Anchor.Centre, 0, 100);
        AddMark(face).At(Anchor.TopLeft, 10, 10);
    }

    private static Image AddMark(Widget face)
    {
        var mark = face.Add("mark", new Image(Frames.Tag) { BorderScale = 0.75f }).Sized(70, 20);
        mark.AddLabel(AdCardTemplate.SampleMark, Lettering.Body with { Size = 11 }).Inset(5, 0, 5, 1);
        return mark;
    }

    /// <summary>
    /// A position without a case of its own ends up in the centre.
    /// </summary>
    private static Vector2 AnchorOf(VantorBannerPosition position) => position switch
    {
        VantorBannerPosition.TOP => Anchor.Top,
        VantorBannerPosition.BOTTOM => Anchor.Bottom,
        VantorBannerPosition.TOP_LEFT => Anchor.TopLeft,
        VantorBannerPosition.TOP_RIGHT => Anchor.TopRight,
        VantorBannerPosition.BOTTOM_LEFT => Anchor.BottomLeft,
        VantorBannerPosition.BOTTOM_RIGHT => Anchor.BottomRight,
        _ => Anchor.Centre,
    };
}
