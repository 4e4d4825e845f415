using Vantor.SDK;
using static Game.ScreenParts;

namespace Game;

/// <summary>The small screens that lie over all others: reward bursts, notices and the input blocker.</summary>
internal static class OverlayTemplates
{
    /// <summary>
    /// Over the offer walls and the SDK's popups too, as one may open within a burst's two seconds; under a
    /// full-screen ad, which covers everything while it lasts.
    /// </summary>
    private const int BurstLayer = AdLayer.FullScreen - 1;

    public static FxUI BuildRewardBurst(Widget screen)
    {
        screen.Object.Add(new Canvas { Order = BurstLayer, TakesPointer = false });
        return new()
        {
            GoldParticle = screen.Add("coins", new UiParticles(Fountain("coin"))),
            GemParticle = screen.Add("gems", new UiParticles(Fountain("gem"))),
        };
    }

    public static UINoAds BuildNoAds(Widget screen)
    {
        var toast = screen.AddImage(Frames.Blue, "notice").Sized(560, 150);
        toast.AddIcon("video", 72).At(Anchor.Left, 56, -2);
        toast.AddLabel(Say("noAds"), Lettering.Heading).Inset(140, 20, 50, 26);
        screen.Object.Add(new PanelAnimator { Panel = toast });
        return new UINoAds();
    }

    public static UIConnectionLost BuildConnectionLost(Widget screen)
    {
        var panel = screen.AddDialog(Say("offline.title"), 560, 320, Frames.DarkRibbon);
        panel.AddIcon("offline", 96).At(Anchor.Top, 0, 62);
        panel.AddImage(Frames.Parchment, "sheet").Sized(470, 100).At(Anchor.Top, 0, 168)
            .AddParagraph(Say("offline.text"), Lettering.Ink).Inset(26, 14, 26, 16);
        return new UIConnectionLost
        {
            BackButton = panel.AddButton("btnBack", Say("offline.close"), Tone.Blue).CentredAt(Anchor.Bottom, 0, -8),
        };
    }

    public static UIBlockRaycast BuildBlocker(Widget screen)
    {
        screen.BlocksPointer = true;
        var loading = screen.Add("loading", new Image(Frames.Disc) { Tint = Palette.Scrim }).Sized(132);
        loading.AddSpinner();
        loading.Active = false;
        return new UIBlockRaycast { Loading = loading.Object };
    }

    private static ParticleStyle Fountain(string icon) => new(Picture.Load(Frames.Icon(icon)))
    {
        Burst = 60,
        Area = new(120, 60),
        Life = (1.3f, 1.9f),
        Speed = (300, 900),
        Direction = (-165, -15),
        Gravity = new(0, 1000),
        Drag = 0.5f,
        Size = (0.5f, 1),
        Angle = (0, 360),
        Spin = (-300, 300),
        Fade = (0, 0.25f),
    };
}
