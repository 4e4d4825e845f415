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
        var (_, back, _) = screen.AddNotice("offline", "offline", Say("offline.text"));
        return new UIConnectionLost { BackButton = back };
    }

    public static UISaveFailed BuildSaveFailed(Widget screen)
    {
        var (reason, back, icon) = screen.AddNotice("saveFailed", "scroll", Say("saveFailed.full"));

        // The scroll alone would read as a record kept; the cross says that it isn't.
        var cross = icon.AddImage(Frames.Round(Tone.Red), "cross").Sized(44).CentredAt(Anchor.BottomRight, -4, -16);
        cross.AddIcon("close", 22);
        return new UISaveFailed
        {
            BackButton = back,
            Reason = reason,
            Reasons = new Dictionary<SaveFault, string>
            {
                [SaveFault.DiskFull] = Say("saveFailed.full"),
                [SaveFault.Unwritable] = Say("saveFailed.unwritable"),
            },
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

    /// <summary>A dialog with an icon over a note, which its one button closes. The key names its title and button.</summary>
    private static (Label Note, Button Back, Image Icon) AddNotice(
        this Widget screen, string key, string icon, string note)
    {
        var panel = screen.AddDialog(Say($"{key}.title"), 560, 320, Frames.DarkRibbon);
        var picture = panel.AddIcon(icon, 96).At(Anchor.Top, 0, 62);
        var text = panel.AddImage(Frames.Parchment, "sheet").Sized(470, 100).At(Anchor.Top, 0, 168)
            .AddParagraph(note, Lettering.Ink).Inset(26, 14, 26, 16);
        var back = panel.AddButton("btnBack", Say($"{key}.close"), Tone.Blue).CentredAt(Anchor.Bottom, 0, -8);
        return (text, back, picture);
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
