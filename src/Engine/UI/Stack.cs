/*
 * Adds up the children's sizes along the axis, then pins them one after another so that equal room
 * is left at both ends.
 */
namespace Engine;

/// <summary>Lays its active children out in the middle of a row or a column, by their own sizes.</summary>
public sealed class Stack(Vector2 axis, float spacing) : Widget
{
    public static Stack Row(float spacing) => new(Vector2.UnitX, spacing);

    public static Stack Column(float spacing) => new(Vector2.UnitY, spacing);

    protected override void ArrangeChildren(Vector2 size)
    {
        // Starts one gap short, as n children have n - 1 gaps: widths 40 and 60 with spacing 10
        // make 110, so in a width of 200 the first begins at 45.
        float length = -spacing;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Item(i) is { } item)
                length += Vector2.Dot(item.Size, axis) + spacing;
        }

        float along = (Vector2.Dot(size, axis) - length) / 2;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;
            // Pinned by its near edge along the axis and by its middle across it, so the offset is
            // where the item begins.
            item.At(Anchor.Centre * (Vector2.One - axis)).Offset = axis * along;
            along += Vector2.Dot(item.Size, axis) + spacing;
        }
    }

    private Widget? Item(int index) => Object.Children[index] is { Active: true } child ? child.Find<Widget>() : null;
}
