/*
 * Builds the tutorial dialog with one page object per configured page and gives them to a
 * UITutorial. AddPage has two results: the page it returns and the price tags it appends to a list
 * that all pages share. The pages lie over one another in the panel, and the two buttons share one
 * spot as well.
 */
using static Game.ScreenParts;

namespace Game;

/// <summary>The tutorial: on each page a scene from the battlefield above a few lines on parchment.</summary>
internal static class TutorialTemplate
{
    public static UITutorial Build(Widget screen)
    {
        var panel = screen.AddDialog(Say("tutorial.title"), 820, 580).At(Anchor.Top, 0, 52);
        var pages = GameContent.Current.Lobby.Scenes.Tutorial;
        // Filled while the Tutorials initializer below runs through the pages. Keep that above
        // Prices, so that the list is complete when it is handed over.
        List<(Label, TutorialPage.Price)> prices = [];
        return new UITutorial
        {
            Tutorials =
                [.. pages.Select((page, index) => AddPage(panel, page, $"{index + 1} / {pages.Count}", prices))],
            Prices = prices,
            BtnNext = panel.AddButton("btnNext", Say("tutorial.next"), Tone.Blue, 220).CentredAt(Anchor.Bottom, 0, -8),
            BtnGotIt = panel.AddButton("btnGotIt", Say("tutorial.done"), width: 220).CentredAt(Anchor.Bottom, 0, -8),
        };
    }

    /// <param name="prices">Gets the page's price tags, which the screen fills as it opens.</param>
    private static SceneObject AddPage(
        Widget panel, TutorialPage content, string number, List<(Label, TutorialPage.Price)> prices)
    {
        var page = panel.Add("page", new Widget());
        var scene = page.AddImage("screens/lesson", "scene").Sized(720, 300).At(Anchor.Top, 0, 66);
        scene.Add("props", new Widget { ClipsChildren = true }).AddProps(content.Props);
        // A page may have no price list at all; null then counts as empty and adds no tags.
        foreach (var price in content.Prices ?? [])
        {
            var (plate, value) = scene.AddTag("", 54);
            plate.CentredAt(Anchor.TopLeft, price.At.X, price.At.Y);
            prices.Add((value, price));
        }

        // Added after the props and tags so that it covers their edges. It reaches 9 beyond the
        // picture, down to 66 + 300 + 9 = 375, just clear of the sheet at 380.
        scene.AddImage(Frames.PictureFrame, "frame").Inset(-9);

        var sheet = page.AddImage(Frames.Parchment, "sheet").Sized(740, 160).At(Anchor.Top, 0, 380);
        sheet.AddLabel(content.Title, Lettering.InkHeading).Sized(560, 32).At(Anchor.Top, 0, 16);
        sheet.AddParagraph(content.Text, Lettering.Ink with { Size = 21 }).Inset(40, 48, 40, 24);
        sheet.AddTag(number, 64).Plate.At(Anchor.TopRight, -22, 19);
        return page.Object;
    }
}
