namespace Engine;

/// <summary>Where and how pictures go into a draw list. A copy made with <c>with</c> draws differently.</summary>
public readonly record struct Pen(DrawList List)
{
    /// <summary>From the pen's own space, which has y down, to screen space.</summary>
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;

    /// <summary>Screen pixels per unit of the pen's space, leaving out passing animation.</summary>
    public float Detail { get; init; } = 1;

    public Colour Tint { get; init; } = Colour.White;
    public Rect? Clip { get; init; }
    public bool IsAdditive { get; init; }
    public bool IsGrey { get; init; }
    public bool IsUi { get; init; }

    /// <summary>A pen whose origin is at a point of this one's space, at a lasting scale.</summary>
    public Pen At(Vector2 origin, float scale = 1) =>
        this with { Transform = Maths.Transform(origin, 0, new(scale)) * Transform, Detail = Detail * scale };

    public ref Quad Draw(Picture picture) => ref Draw(picture, Matrix3x2.Identity, Colour.White);

    /// <summary>Adds a picture and gives its entry, which the caller may crop or fill before it draws again.</summary>
    public ref Quad Draw(Picture picture, scoped in Matrix3x2 placement, Colour tint, float detail = 1)
    {
        ref var quad = ref List.Append();
        quad.Picture = picture;
        quad.Transform = placement * Transform;
        quad.Detail = Detail * detail;
        quad.Tint = Tint * tint;
        quad.Crop = null;
        quad.Clip = Clip;
        quad.RadialFill = 1;
        quad.IsAdditive = IsAdditive;
        quad.IsGrey = IsGrey;
        quad.IsUi = IsUi;
        return ref quad;
    }

    /// <summary>Fills a rectangle with a picture's box. A picture with slices keeps its borders unstretched.</summary>
    public void Fill(Picture picture, Rect area, Colour tint, float borderScale = 1)
    {
        var box = picture.Box;
        if (area.IsEmpty)
            return;
        if (picture.Stretch is not { } middle)
        {
            float detail = picture == Picture.Solid ? 1 : Math.Max(area.Width / box.Width, area.Height / box.Height);
            Draw(picture, Map(box, area), tint, detail).Crop = box;
            return;
        }

        // Borders shrink together when the rectangle has no room for them.
        var room = area.Size / (box.Size - middle.Size);
        float scale = Math.Min(borderScale, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> from = [box.Min, middle.Min, middle.Max, box.Max];
        ReadOnlySpan<Vector2> to =
            [area.Min, area.Min + (middle.Min - box.Min) * scale, area.Max - (box.Max - middle.Max) * scale, area.Max];
        for (int cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            Rect source = Cell(from, row, column), target = Cell(to, row, column);
            if (!source.IsEmpty && target is { Width: > 0.01f, Height: > 0.01f })
                Draw(picture, Map(source, target), tint, borderScale).Crop = source;
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int row, int column) =>
        Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    private static Matrix3x2 Map(Rect from, Rect to)
    {
        var scale = to.Size / from.Size;
        return Maths.Transform(to.Min - from.Min * scale, 0, scale);
    }
}
