/*
 * Lays out the title screen and returns the `UIHome` that holds its two buttons. Widgets added
 * later lie over earlier ones, so the backdrop comes first, then the props, the leaves, the logo
 * and the buttons.
 */
using static Game.ScreenParts;

namespace Game;

/// <summary>The title screen: the great oak, with heroes on one side and the horde on the other.</summary>
internal static class HomeTemplate
{
    public static UIHome Build(Widget screen)
    {
        screen.AddBackdrop("screens/title");
        screen.AddProps(GameContent.Current.Lobby.Scenes.Title);
        // The widget itself has no size; the spread of the leaves comes from `Area` in their
        // style.
        screen.Add("leaves", new UiParticles(FallingLeaves()) { PlaysOnActivate = true })
            .Sized(0).At(Anchor.Top, 0, 250);

        var logo = screen.AddImage("screens/logo", "logo").Sized(860, 258).At(Anchor.Top, 0, 14);
        var motto = logo.AddImage(Frames.BlueRibbon, "motto").Sized(360, 63).At(Anchor.Bottom, 0, 16);
        motto.BorderScale = 0.75f;
        motto.AddLabel(Say("home.motto"), Lettering.Outlined(23)).Inset(44, 4, 44, 16);

        var start = screen.AddButton("btnStart", Say("home.play"), width: 220, icon: "play").At(Anchor.Bottom, 0, -80);
        start.Scale = 1.25f;
        return new UIHome
        {
            BtnStart = start,
            BtnSetting = screen.AddRoundButton("btnSetting", "gear").At(Anchor.TopRight, -20, 12),
        };
    }

    private static ParticleStyle FallingLeaves() => new(Picture.Load(Frames.Icon("leaf")))
    {
        // Offsets grow downwards, so 90 degrees points straight down and the leaves set out within
        // 30 degrees of it.
        Rate = 1.6f,
        Area = new(860, 120),
        Life = (6, 9),
        Speed = (30, 55),
        Direction = (60, 120),
        Gravity = new(-4, 2),
        Size = (0.25f, 0.42f),
        Angle = (0, 360),
        Spin = (-90, 90),
        Fade = (0.1f, 0.2f),
    };
}
