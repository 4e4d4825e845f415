namespace Engine;

/// <summary>A component that shows in the world, at its object's transform, 80 art pixels to the unit.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher is in front; of equals, the one created later.</summary>
    public int Order { get; set; }

    /// <summary>A hidden drawable leaves the list, so that a crowd's unused overlays cost no frame time.</summary>
    public bool Visible
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = true;
    public Colour Tint { get; set; } = Colour.White;
    public bool IsAdditive { get; set; }

    /// <summary>The lasting scale to rasterise for, when the object's own scale is animated.</summary>
    public float? RestScale { get; set; }

    internal int Serial { get; private set; }
    internal bool IsListed { get; set; }

    internal bool IsShown => IsLive && Visible && HasInk;

    /// <summary>False while there is nothing to draw, which keeps it out of the list until it calls Show.</summary>
    internal virtual bool HasInk => true;

    /// <summary>Draws in art pixels round the object's origin.</summary>
    protected internal abstract void Draw(in Pen pen);

    protected override void OnCreate() => Serial = World.Current.State<DrawableList>().NextSerial();

    protected override void OnActivate() => Show();

    /// <summary>Lists it again if it is shown.</summary>
    internal void Show()
    {
        if (IsShown)
            World.Current.State<DrawableList>().Add(this);
    }
}
