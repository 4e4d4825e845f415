namespace Engine;

/// <summary>A picture in a rectangle: a panel if it has slices, otherwise as large as fits undistorted.</summary>
public class Image(Picture? picture = null) : Widget
{
    public Image(string pictureName) : this(Picture.Load(pictureName)) { }

    public Picture? Picture { get; set; } = picture;

    /// <summary>Tints this picture alone, not the children.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Distorts a picture without slices to fill the rectangle.</summary>
    public bool Stretches { get; set; }

    /// <summary>Resizes the borders of a panel.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How much of a clockwise sweep from twelve o'clock shows, from 0 to 1. Not for panels.</summary>
    public float RadialFill { get; set; } = 1;

    /// <summary>A rectangle of one colour.</summary>
    public static Image Plain(Colour colour) => new(Picture.Solid) { Tint = colour, Stretches = true };

    protected internal override void Draw(in Pen pen, Vector2 size)
    {
        if (Picture is not { Box: { IsEmpty: false } box } || RadialFill <= 0)
            return;
        if (Stretches || Picture.Stretch != null)
        {
            pen.Fill(Picture, new(Vector2.Zero, size), Tint, BorderScale);
            return;
        }

        float scale = Math.Min(size.X / box.Width, size.Y / box.Height);
        var placement = Maths.Transform(size / 2 - box.Centre * scale, 0, new(scale));
        pen.Draw(Picture, placement, Tint, scale).RadialFill = RadialFill;
    }
}
