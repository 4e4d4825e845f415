namespace Engine;

/// <summary>The root of a widget tree. It covers the screen, lies over the world and routes the pointer.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher is in front. A canvas inside another one is drawn by its own order.</summary>
    public int Order { get; init; }

    /// <summary>Off, the pointer passes through the whole tree.</summary>
    public bool TakesPointer { get; set; } = true;

    private static Shared All => World.Current.State<Shared>();

    /// <summary>The foremost widget that blocks the pointer at a point of the screen.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        var canvases = All.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].TakesPointer && Hit(canvases[i].Object, Screen.Size, Matrix3x2.Identity, point) is { } hit)
                return hit;
        }

        return null;
    }

    internal static bool Covers(Vector2 point) => WidgetAt(point) != null;

    /// <summary>Hands the primary pointer to the buttons and tells whether it is over the interface.</summary>
    internal static bool Route(Vector2 pointer, bool wasPressed, bool wasReleased)
    {
        var all = All;
        var hit = WidgetAt(pointer);
        all.Hovered = hit is Button { Interactable: true } button ? button : null;
        if (wasPressed)
            all.Held = all.Hovered;
        if (wasReleased)
        {
            var clicked = all.Held == all.Hovered ? all.Held : null;
            all.Held = null;
            clicked?.Click();
        }

        return hit != null;
    }

    internal static (bool IsHovered, bool IsHeld) PointerOn(Button button) =>
        (All.Hovered == button, All.Held == button);

    internal static void DrawAll(DrawList list)
    {
        foreach (var canvas in All.Canvases)
            Draw(canvas.Object, Screen.Size, new Pen(list) { IsUi = true });
    }

    protected override void OnActivate()
    {
        var canvases = All.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDeactivate() => All.Canvases.Remove(this);

    private static bool IsBranch(SceneObject child) => child.Active && child.Find<Canvas>() == null;

    private static void Draw(SceneObject node, Vector2 size, Pen pen)
    {
        if (node.Find<Widget>() is { } widget)
        {
            if (widget.Alpha <= 0)
                return;
            (size, var toScreen) = widget.Place(size, pen.Transform);
            pen = widget.Paint(pen with { Transform = toScreen }, size);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (IsBranch(node.Children[i]))
                Draw(node.Children[i], size, pen);
        }
    }

    private static Widget? Hit(SceneObject node, Vector2 size, Matrix3x2 toScreen, Vector2 point)
    {
        var widget = node.Find<Widget>();
        if (widget != null)
            (size, toScreen) = widget.Place(size, toScreen);
        bool isInside = widget != null && new Rect(Vector2.Zero, size).Transform(toScreen).Contains(point);
        if (widget is { ClipsChildren: true } && !isInside)
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsBranch(node.Children[i]) && Hit(node.Children[i], size, toScreen, point) is { } hit)
                return widget is { IsSettling: true } ? widget : hit;
        }

        return isInside && widget is { BlocksPointer: true, Enabled: true } ? widget : null;
    }

    private sealed class Shared
    {
        public List<Canvas> Canvases { get; } = [];
        public Button? Hovered { get; set; }
        public Button? Held { get; set; }
    }
}
