namespace Engine;

/// <summary>
/// An anchored rectangle of the interface, one to an object, below a <see cref="Canvas"/>. It fills its parent until
/// it is placed otherwise. Children draw over their parent and later siblings over earlier ones. The object's own
/// transform plays no part.
/// </summary>
public class Widget : Component
{
    private double activeSince;

    /// <summary>The corners of the stretch of the parent that it spans, as shares of the parent's size.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>Its own point that sits at the anchor.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    public Vector2 Offset { get; set; }

    /// <summary>Added to the span between the anchors: with both anchors in one point, simply its size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>About its centre, with its children.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Degrees clockwise about its centre, with its children.</summary>
    public float Angle { get; set; }

    /// <summary>Fades it with its children.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws it and its children without colour.</summary>
    public bool IsGrey { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Whether a pointer on it counts as over the interface and reaches nothing below.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// Real seconds after each switch-on in which it keeps every press from its children, while still taking them
    /// from what lies below: what opens under a pointer that is busy elsewhere is not clicked by accident.
    /// </summary>
    public float SettleSeconds { get; set; }

    internal bool IsSettling => SettleSeconds > 0 && Time.Real - activeSince < SettleSeconds;

    /// <summary>The switch of its object.</summary>
    public bool Active
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    /// <summary>Where it is on the screen now.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (size, toScreen) = Locate(Object);
            return new Rect(Vector2.Zero, size).Transform(toScreen);
        }
    }

    /// <summary>Its size and its transform to the screen, given those of its parent.</summary>
    internal (Vector2 Size, Matrix3x2 ToScreen) Place(Vector2 parentSize, in Matrix3x2 parentToScreen)
    {
        var size = (AnchorMax - AnchorMin) * parentSize + Size;
        var pivot = (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parentSize + Offset;
        var centre = pivot + (Anchor.Centre - Pivot) * size;
        var placement = Maths.Transform(centre, float.DegreesToRadians(Angle), new(Scale));
        ArrangeChildren(size);
        return (size, Matrix3x2.CreateTranslation(-size / 2) * placement * parentToScreen);
    }

    /// <summary>Draws it and gives the pen for its children. A failure is logged and the frame goes on.</summary>
    internal Pen Paint(Pen pen, Vector2 size)
    {
        pen = pen with { Tint = pen.Tint.Fade(Alpha), IsGrey = pen.IsGrey || IsGrey };
        try
        {
            pen = Decorate(pen, size);
            if (Enabled)
                Draw(pen, size);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }

        if (!ClipsChildren)
            return pen;
        var area = new Rect(Vector2.Zero, size).Transform(pen.Transform);
        return pen with { Clip = area.Intersect(pen.Clip ?? Screen.Area) };
    }

    protected override void OnActivate() => activeSince = Time.Real;

    /// <summary>Changes how it and its children are drawn, but not where they take presses.</summary>
    protected internal virtual Pen Decorate(in Pen pen, Vector2 size) => pen;

    /// <summary>Draws itself from (0, 0) to its size.</summary>
    protected internal virtual void Draw(in Pen pen, Vector2 size) { }

    protected virtual void ArrangeChildren(Vector2 size) { }

    private static (Vector2 Size, Matrix3x2 ToScreen) Locate(SceneObject? sceneObject)
    {
        if (sceneObject == null)
            return (Screen.Size, Matrix3x2.Identity);
        var parent = Locate(sceneObject.Find<Canvas>() == null ? sceneObject.Parent : null);
        return sceneObject.Find<Widget>()?.Place(parent.Size, parent.ToScreen) ?? parent;
    }
}
