/*
 * Builds a full-screen ad as a single scene object: a canvas, a dialog with a picture and a page
 * of text, and the AdCard that runs them. Open passes Build to a Template and hands back the
 * AdCard, whose events the caller can then subscribe to. A null rewardSeconds means an ad that
 * pays nothing, which changes the finish button here and the countdown in AdCard.
 */
using Vantor.SDK;

namespace StandIns;

/// <summary>How a full-screen sample ad is put together.</summary>
internal static class AdCardTemplate
{
    public const string SampleMark = "Sample ad";

    public static AdCard Open(Creative creative, float? rewardSeconds) =>
        new Template("SampleAd", root => Build(root, creative, rewardSeconds)).Instantiate().Get<AdCard>();

    private static void Build(SceneObject root, Creative creative, float? rewardSeconds)
    {
        root.Add(new Canvas { Order = AdLayer.FullScreen });
        var panel = root.Add(new Widget()).AddDialog(SampleMark, 920, 540, Frames.BlueRibbon);
        var picture = panel.AddImage(creative.Image, "picture").Sized(424, 318).At(Anchor.TopLeft, 44, 84);
        picture.AddImage(Frames.PictureFrame, "frame").Inset(-6);

        var page = panel.AddImage(Frames.Parchment, "page").Sized(392, 334).At(Anchor.TopRight, -38, 76);
        page.AddLabel(creative.Headline, Lettering.InkHeading with { Size = 31 }).Sized(330, 42).At(Anchor.Top, 0, 26);
        page.AddLabel($"by {creative.Advertiser}", Lettering.Ink with { Size = 16 })
            .Sized(330, 22).At(Anchor.Top, 0, 68);
        page.AddImage(Frames.Divider, "divider").Sized(260, 18).At(Anchor.Top, 0, 96);
        page.AddParagraph(creative.Body, Lettering.Ink).Sized(320, 100).At(Anchor.Top, 0, 116);

        var progress = panel.AddBar("progress", 430).Sized(430, 46).At(Anchor.BottomLeft, 42, -52);
        // Comes last because its required members are the controls built above. The bar is built
        // for every ad, but AdCard hides it when rewardSeconds is null, so Continue can sit in the
        // bottom centre. With a reward the bar keeps the bottom left and Collect moves right.
        root.Add(new AdCard
        {
            RewardSeconds = rewardSeconds,
            CloseButton = panel.AddCloseButton("btnClose"),
            FinishButton = panel.AddButton("btnFinishAd", rewardSeconds == null ? "Continue" : "Collect", width: 260)
                .At(rewardSeconds == null ? Anchor.Bottom : Anchor.BottomRight, rewardSeconds == null ? 0 : -104, -42),
            ActionButton = page.AddButton("btnAdAction", creative.CallToAction, Tone.Blue, 240).At(Anchor.Top, 0, 222),
            Footnote = page.AddLabel($"{creative.Price} at {creative.Store}", Lettering.Ink with { Size = 14 })
                .Sized(340, 20).At(Anchor.Top, 0, 288),
            Progress = progress,
            ProgressText = progress.AddLabel("", Lettering.Caption).Inset(0, 0, 0, 2),
        });
    }
}
