namespace Playtest;

/// <summary>Finds the way out of whatever an ad or the SDK has put over the game.</summary>
public static class Popups
{
    private const string WayOutName = "btnClose";

    /// <summary>The close button of what covers the middle of the screen, once it can be pressed.</summary>
    public static Button? WayOut()
    {
        var cover = Canvas.WidgetAt(Screen.Size / 2)?.Object;
        while (cover is not null && cover.Find<Canvas>() is null)
            cover = cover.Parent;

        // The game's own screens are all on the canvas of order 0.
        if (cover is null || cover.Get<Canvas>().Order <= 0)
            return null;

        return cover.Tree()
            .Select(part => part.Find<Button>())
            .FirstOrDefault(button => button is { Object.Name: WayOutName, CanBePressed: true });
    }

    /// <summary>
    /// A notice of the game's own that has come up, with what it says, and its OK once that can be pressed. The
    /// notices lie on the game's canvas and only their OK closes them, so a script that waits for anything else behind
    /// one waits for ever.
    /// </summary>
    public static (string Said, Button Ok)? Notice()
    {
        var (saveFailed, offline) = (GetUI<UISaveFailed>(), GetUI<UIConnectionLost>());
        (UIBase Screen, Button Ok)[] notices = [(saveFailed, saveFailed.BackButton), (offline, offline.BackButton)];
        foreach (var (screen, ok) in notices)
        {
            if (!screen.IsShowing || !ok.CanBePressed)
                continue;

            // The title, then the text, without the caption of the button.
            var texts = screen.Object.Tree().Except(ok.Object.Tree())
                .Select(part => part.Find<Label>()?.Text).OfType<string>();
            return (string.Join(": ", texts), ok);
        }

        return null;
    }

    private static T GetUI<T>() where T : UIBase => UIManager.Instance.GetUI<T>();
}
