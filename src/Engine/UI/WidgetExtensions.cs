namespace Engine;

/// <summary>Builds widget trees: <c>panel.Add("title", label).At(Anchor.Top, 0, 24).Sized(300, 40)</c>.</summary>
public static class WidgetExtensions
{
    /// <summary>Puts the widget on a new child object.</summary>
    public static T Add<T>(this SceneObject parent, string name, T widget) where T : Widget =>
        parent.AddChild(name).Add(widget);

    /// <inheritdoc cref="Add{T}(SceneObject, string, T)"/>
    public static T Add<T>(this Widget parent, string name, T widget) where T : Widget =>
        parent.Object.Add(name, widget);

    /// <summary>Pins one point of the widget to the same of its parent, x to the right and y down from there.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
        widget.Offset = new(x, y);
        return widget;
    }

    /// <summary>Like <see cref="At"/>, but pins the widget's centre.</summary>
    public static T CentredAt<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.At(anchor, x, y).Pivot = Anchor.Centre;
        return widget;
    }

    /// <summary>Gives it a size of its own; one that has not been pinned yet goes to its parent's centre.</summary>
    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        if (widget.AnchorMin != widget.AnchorMax)
            widget.At(Anchor.Centre);
        widget.Size = new(width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>Fills the parent but for a margin.</summary>
    public static T Inset<T>(this T widget, float left, float top, float right, float bottom) where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.TopLeft);
        (widget.Offset, widget.Size) = (new(left, top), new(-left - right, -top - bottom));
        return widget;
    }

    public static T Inset<T>(this T widget, float margin) where T : Widget =>
        widget.Inset(margin, margin, margin, margin);
}
