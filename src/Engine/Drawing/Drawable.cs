namespace Engine;

/// <summary>A component that shows in the world, at its object's transform, 80 art pixels to the unit.</summary>
public abstract class Drawable : Component
{
    private Vector2 lastFollowed;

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

    /// <summary>
    /// An object whose world position it is drawn at, unturned and unscaled, in place of its own object's transform.
    /// It is read as the frame is drawn, so that a crowd's bars follow their heads with no call per step.
    /// </summary>
    public SceneObject? Follows { get; set; }

    /// <summary>The lasting scale to rasterise for, when the object's own scale is animated.</summary>
    public float? RestScale { get; set; }

    internal int Serial { get; private set; }
    internal bool IsListed { get; set; }

    internal bool IsShown => IsLive && Visible && HasInk;

    /// <summary>Where the followed object was last seen, which a drawable keeps once that object is gone.</summary>
    internal Vector2 FollowedPlace()
    {
        if (Follows is { IsDestroyed: false } followed)
            lastFollowed = followed.Position;
        return lastFollowed;
    }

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
