namespace Engine;

/// <summary>
/// Clicks when a press begins and ends on it. With its children it grows under the pointer, sinks while held and
/// turns grey when it is not interactable; it blocks the pointer even then.
/// </summary>
public class Button : Image
{
    private const float HoverScale = 1.05f;
    private const float HeldScale = 0.94f;
    private const float ScalePerSecond = 1.2f;

    private float feedback = 1;

    public Button(Picture? picture = null) : base(picture) => BlocksPointer = true;

    public Button(string pictureName) : this(Picture.Load(pictureName)) { }

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button that shows in another way that it can't be pressed.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>Whether a press on its middle would reach it now.</summary>
    public bool CanBePressed => IsLive && Interactable && Canvas.WidgetAt(ScreenRect.Centre) == this;

    internal void Click() => Log.Guard(Clicked);

    protected internal override Pen Decorate(in Pen pen, Vector2 size)
    {
        var (isHovered, isHeld) = Canvas.PointerOn(this);
        float goal = !isHovered ? 1 : isHeld ? HeldScale : HoverScale;
        float step = ScalePerSecond * Time.UnscaledDelta;
        feedback += Math.Clamp(goal - feedback, -step, step);
        return pen with
        {
            Transform = Matrix3x2.CreateScale(feedback, size / 2) * pen.Transform,
            Tint = isHovered && isHeld ? pen.Tint * new Colour(0.85f, 0.85f, 0.85f) : pen.Tint,
            IsGrey = pen.IsGrey || (!Interactable && GreysWhenDisabled),
        };
    }

    protected override void OnDeactivate() => feedback = 1;
}
