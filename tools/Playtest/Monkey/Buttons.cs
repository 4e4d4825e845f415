using Vantor.SDK;

namespace Playtest;

/// <summary>Finds the buttons of the game, of the SDK and of the ads.</summary>
public static class Buttons
{
    /// <summary>Those that are switched on, whether or not something covers them.</summary>
    public static List<Button> Shown()
    {
        var found = new List<Button>();
        foreach (var root in Scene.Roots)
            Collect(root, found);
        return found;
    }

    /// <summary>The banner is always there and leads nowhere.</summary>
    public static bool AnyLeadsOn() => Shown().Exists(button => button.CanBePressed && !button.IsBanner());

    public static bool IsBanner(this Button button) => OrderOf(button.Object) == AdLayer.Banner;

    private static int? OrderOf(SceneObject? part) =>
        part is null ? null : part.Find<Canvas>()?.Order ?? OrderOf(part.Parent);

    private static void Collect(SceneObject part, List<Button> found)
    {
        if (!part.Active)
            return;
        if (part.Find<Button>() is { } button)
            found.Add(button);
        for (int i = 0; i < part.Children.Count; i++)
            Collect(part.Children[i], found);
    }
}
