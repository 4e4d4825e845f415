/*
 * Lays out the loading screen: a tip on parchment, whose label starts empty and is handed to
 * `LoadingTips` with the texts, above a progress bar that goes to `UILoadingScreen`.
 */
using static Game.ScreenParts;

namespace Game;

/// <summary>The loading screen. Its lowest 90 units are left to the large banner.</summary>
internal static class LoadingTemplate
{
    public static UILoadingScreen Build(Widget screen)
    {
        var lobby = GameContent.Current.Lobby;
        screen.AddBackdrop(Nightfall);
        screen.AddProps(lobby.Scenes.Loading);
        screen.AddFireflies();
        screen.AddImage("screens/logo", "logo").Sized(600, 180).At(Anchor.Top, 0, 44);

        var sheet = screen.AddImage(Frames.Parchment, "tip").Sized(680, 100).At(Anchor.Top, 0, 252);
        sheet.AddIcon("acorn", 52).At(Anchor.Left, 22, -2);
        var tip = sheet.AddParagraph("", Lettering.Ink).Inset(82, 14, 30, 18);
        screen.Object.Add(new LoadingTips { Label = tip, Tips = lobby.Scenes.Tips });

        screen.AddLabel(Say("loading"), Lettering.Heading).Sized(680, 34).At(Anchor.Bottom, 0, -136);
        // The bar's lower edge is 98 units up, which leaves 8 clear above the banner's 90.
        return new UILoadingScreen { Slider = screen.AddBar("slider", 680).At(Anchor.Bottom, 0, -98) };
    }
}
