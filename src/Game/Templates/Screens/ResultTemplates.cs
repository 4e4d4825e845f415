/*
 * Lays out the victory and the defeat dialog. Both start from `AddResult`, which makes the scrim,
 * the light, the crest, the ribbon and the text, and returns the panel and an empty row for the
 * buttons. Each method then fills the middle of the panel and the row, and returns the screen
 * class that holds the buttons.
 */
using Vantor.SDK;
using static Game.ScreenParts;

namespace Game;

/// <summary>The victory and the defeat dialog, each under its crest.</summary>
internal static class ResultTemplates
{
    public static UIWin BuildVictory(Widget screen)
    {
        var (panel, actions) = AddResult(screen, "victory", Frames.RedRibbon, Palette.Gold.Fade(0.6f));
        // Added after the shared parts so that the stars fly in front of the panel.
        screen.Add("confetti", new UiParticles(Confetti()) { PlaysOnActivate = true }).Sized(0).At(Anchor.Top, 0, 170);

        var prize = panel.AddImage(Frames.Well, "prize").Sized(500, 104).At(Anchor.Top, 0, 100);
        prize.AddImage(Emblem("coins")).Sized(104, 91).At(Anchor.Left, 12);
        var doubling = prize.AddButton("btnX2", Say("victory.double"), Tone.Gold, 196, "video")
            .At(Anchor.Right, -16, 2);
        // The button follows the cooldown through this event: it turns grey when the state changes
        // to not ready and regains its colour when ready.
        doubling.AddCooldown(AdRewardType.DoubleRewardCD, Anchor.Top, 0, -2).OnChangeState +=
            isReady => doubling.IsGrey = !isReady;
        return new UIWin
        {
            TmpReward = prize.AddLabel("", Lettering.Outlined(48, Palette.Gold), name: "tmpReward")
                .Inset(120, 8, 224, 10),
            BtnX2 = doubling,
            BtnQuit = actions.AddButton("btnQuit", Say("quit"), Tone.Red, 220, "map"),
            BtnNext = actions.AddButton("btnNext", Say("victory.next"), Tone.Green, 220, "swords"),
        };
    }

    public static UILose BuildDefeat(Widget screen)
    {
        var (panel, actions) = AddResult(screen, "defeat", Frames.DarkRibbon, Palette.Red.Fade(0.35f));
        panel.AddImage(Frames.Parchment, "advice").Sized(500, 112).At(Anchor.Top, 0, 98)
            .AddParagraph(Say("defeat.advice"), Lettering.Ink).Inset(26, 14, 26, 16);
        return new UILose
        {
            BtnQuit = actions.AddButton("btnQuit", Say("quit"), Tone.Red, 220, "map"),
            BtnRestart = actions.AddButton("btnRestart", Say("restart"), Tone.Green, 220, "restart"),
        };
    }

    /// <summary>
    /// `outcome` picks both art and words: "victory" leads to the emblem "victory" and the texts
    /// "victory.title" and "victory.text".
    /// </summary>
    private static (Image Panel, Stack Actions) AddResult(Widget screen, string outcome, string ribbon, Colour light)
    {
        var scrim = screen.AddScrim();
        var dialog = screen.Add("dialog", new Widget());
        // The animator gets the scrim apart from the dialog, which is why the light and the panel
        // hang on the dialog and the scrim doesn't.
        screen.Object.Add(new PanelAnimator { Panel = dialog, Backdrop = scrim });
        dialog.AddRays(820, light).CentredAt(Anchor.Top, 0, 190);
        dialog.Add("glow", new Image(Frames.Glow) { Tint = light }).Sized(560).CentredAt(Anchor.Top, 0, 190);

        var panel = dialog.AddImage(Frames.Wood, "panel").Sized(600, 330).At(Anchor.Top, 0, 290);
        // The crest stands above the panel: its top is 256 over the panel's edge and it is 264
        // high, so its foot overlaps the wood by 8.
        panel.AddImage(Emblem(outcome), "crest").Sized(384, 264).At(Anchor.Top, 0, -256);
        panel.AddRibbon(Say($"{outcome}.title"), 460, ribbon);
        panel.AddLabel(Say($"{outcome}.text"), Lettering.Body).Sized(500, 28).At(Anchor.Top, 0, 62);
        return (panel, panel.Add("actions", Stack.Row(28)).Sized(500, 64).At(Anchor.Bottom, 0, -42));
    }

    private static ParticleStyle Confetti() => new(Picture.Load(Frames.Icon("star")))
    {
        // Up is -90 degrees, so the stars burst upwards and to both sides, as far as 20 degrees
        // below the horizontal, before gravity draws them down.
        Burst = 44,
        Life = (1.2f, 2.2f),
        Speed = (300, 760),
        Direction = (-200, 20),
        Gravity = new(0, 380),
        Drag = 1.2f,
        Size = (0.22f, 0.55f),
        Spin = (-240, 240),
    };
}
