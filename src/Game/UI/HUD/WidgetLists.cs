namespace Game;

/// <summary>For widgets that take turns in one place.</summary>
public static class WidgetLists
{
    /// <summary>Shows the widget at the index and hides the others; an index outside the list hides all.</summary>
    public static void ShowOnly(this IReadOnlyList<Widget> widgets, int index)
    {
        for (int i = 0; i < widgets.Count; i++)
            widgets[i].Active = i == index;
    }
}
