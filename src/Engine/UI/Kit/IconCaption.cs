namespace Engine;

/// <summary>Centres its two children, an icon and the line after it, as one, whatever the line says now.</summary>
internal sealed class IconCaption(Widget icon, Label label) : Widget
{
    private const float Gap = 9;

    protected override void ArrangeChildren(Vector2 size)
    {
        float indent = icon.Size.X + Gap;

        // The outline's room also keeps a line that only just fits from being drawn smaller.
        float width = Math.Min(label.Style.WidthOf(label.Text) + label.Style.Outline, size.X - indent);
        float left = (size.X - indent - width) / 2;
        icon.At(Anchor.Left, left);
        label.At(Anchor.Left, left + indent).Sized(width, size.Y);
    }
}
