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
}
