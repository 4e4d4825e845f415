namespace Engine;

/// <summary>
/// The pieces that every screen and popup is assembled from. Each comes with a size and lies at its parent's centre
/// until the caller places it: <c>panel.AddButton("btnOk", "OK").At(Anchor.Bottom, 0, -30)</c>.
/// </summary>
public static class Kit
{
    /// <summary>
    /// Where the panel of a full page begins. A dialog over a page begins there too, so that its ribbon wholly covers
    /// the page's.
    /// </summary>
    public const float PageTop = 88;

    private const float ButtonHeight = 64;
    private const float RibbonHeight = 84;

    /// <summary>Fills its parent until it is sized.</summary>
    public static Image AddImage(this Widget parent, string picture, string name = "image") =>
        parent.Add(name, new Image(picture));

    public static Image AddIcon(this Widget parent, string icon, float size, string name = "icon") =>
        parent.AddImage(Frames.Icon(icon), name).Sized(size);

    /// <summary>One line. It fills its parent until it is sized.</summary>
    public static Label AddLabel(
        this Widget parent, string text, TextStyle style, Vector2? align = null, string name = "label") =>
        parent.Add(name, new Label(text, style) { Align = align ?? Anchor.Centre });

    /// <summary>Wrapped text. It fills its parent until it is sized.</summary>
    public static Label AddParagraph(
        this Widget parent, string text, TextStyle style, Vector2? align = null, string name = "text") =>
        parent.Add(name, new Label(text, style) { Align = align ?? Anchor.Centre, Wraps = true });

    public static Button AddButton(
        this Widget parent, string name, string caption, Tone tone = Tone.Green, float width = 200, string? icon = null)
    {
        var button = parent.Add(name, new Button(Frames.Button(tone))).Sized(width, ButtonHeight);
        button.AddCaption(caption, icon);
        return button;
    }

    /// <summary>Writes on the face of a button, after an icon if one is given.</summary>
    public static Label AddCaption(this Widget button, string caption, string? icon = null)
    {
        var label = new Label(caption, Lettering.Heading);
        if (icon == null)
            return button.Add("label", label).Inset(16, 4, 16, 12);

        var picture = new Image(Frames.Icon(icon));
        var row = button.Add("caption", new IconCaption(picture, label)).Inset(16, 4, 16, 12);
        row.Add("icon", picture).Sized(36);
        return row.Add("label", label);
    }

    public static Button AddRoundButton(
        this Widget parent, string name, string icon, float size = 72, Tone tone = Tone.Blue)
    {
        var button = parent.Add(name, new Button(Frames.Round(tone))).Sized(size);
        button.AddIcon(icon, size * 0.54f);
        return button;
    }

    /// <summary>The red cross on the top right corner of a panel.</summary>
    public static Button AddCloseButton(this Widget panel, string name = "btnBack") =>
        panel.AddRoundButton(name, "close", 66, Tone.Red).CentredAt(Anchor.TopRight, -16, 16);

    /// <summary>A title that lies across the top edge of its parent.</summary>
    public static Label AddRibbon(this Widget parent, string title, float width = 380, string ribbon = Frames.RedRibbon)
    {
        var cloth = parent.AddImage(ribbon, "ribbon").Sized(width, RibbonHeight).CentredAt(Anchor.Top, 0, 12);
        return cloth.AddLabel(title, Lettering.Title).Inset(56, 8, 56, 22);
    }

    /// <summary>Dims the screen and takes the pointer from everything behind.</summary>
    public static Image AddScrim(this Widget parent)
    {
        var scrim = parent.Add("scrim", Image.Plain(Palette.Scrim));
        scrim.BlocksPointer = true;
        return scrim;
    }

    /// <summary>
    /// A titled panel over a scrim, which pops open whenever its parent is switched on. The parent's object gets the
    /// <see cref="PanelAnimator"/>. The ribbon covers the panel's top 56 units.
    /// </summary>
    public static Image AddDialog(
        this Widget parent, string title, float width, float height, string ribbon = Frames.RedRibbon)
    {
        var scrim = parent.AddScrim();
        var panel = parent.AddImage(Frames.Wood, "panel").Sized(width, height);
        panel.AddRibbon(title, Math.Min(width - 110, 420), ribbon);
        parent.Object.Add(new PanelAnimator { Panel = panel, Backdrop = scrim });
        return panel;
    }

    /// <summary>A plaque with an icon on its left end and a number.</summary>
    public static (Image Plaque, Label Value) AddCounter(
        this Widget parent, string name, string icon, float width = 160)
    {
        var plaque = parent.AddImage(Frames.Plaque, name).Sized(width, 48);
        plaque.AddIcon(icon, 52).At(Anchor.Left, -12, -2);
        return (plaque, plaque.AddLabel("0", Lettering.Heading).Inset(42, 2, 16, 6));
    }

    /// <summary>A small plate for a price or a time.</summary>
    public static (Image Plate, Label Value) AddTag(this Widget parent, string text, float width = 60)
    {
        var plate = parent.AddImage(Frames.Tag, "tag").Sized(width, 26);
        return (plate, plate.AddLabel(text, Lettering.Small).Inset(7, 0, 7, 1));
    }

    public static Slider AddBar(this Widget parent, string name, float width, string fill = Frames.GreenBar) =>
        parent.Add(name, new Slider(Picture.Load(Frames.BarTrack), Picture.Load(fill)) { Padding = 8 })
            .Sized(width, 36);

    public static Image AddSpinner(this Widget parent, float size = 96) =>
        parent.AddImage(Frames.Spinner, "spinner").Sized(size).Moving(new() { DegreesPerSecond = 240 });

    /// <summary>Slowly turning rays of light, to put behind a prize.</summary>
    public static Image AddRays(this Widget parent, float size, Colour tint) =>
        parent.Add("rays", new Image(Frames.Rays) { Tint = tint }).Sized(size).Moving(new() { DegreesPerSecond = 12 });

    public static T Moving<T>(this T widget, IdleMotion motion) where T : Widget
    {
        widget.Object.Add(motion);
        return widget;
    }
}
