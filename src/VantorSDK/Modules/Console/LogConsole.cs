namespace Vantor.SDK;

/// <summary>Debug mode's small overlay with the end of the log.</summary>
public static class LogConsole
{
    private const string Name = "Log Console";

    /// <summary>Several start-up hooks ask for it; there is only ever one.</summary>
    public static void Open()
    {
        if (Scene.Objects.Any(found => found.Name == Name))
            return;

        var root = new SceneObject(Name);
        root.Add(new Canvas { Order = int.MaxValue, TakesPointer = false });
        var backdrop = root.Add("backdrop", Image.Plain(Palette.Scrim)).At(Anchor.TopLeft, 8, 84).Sized(520, 150);
        backdrop.Add("log", new LogView(rowCount: 8, longestLine: 72)).Inset(8, 4, 8, 4);
        Scene.Add(root);
    }
}
