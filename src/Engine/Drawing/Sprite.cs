namespace Engine;

/// <summary>One picture in the world, with the picture's origin at the object's position.</summary>
public sealed class Sprite : Drawable
{
    public required Picture Picture { get; set; }

    /// <summary>How much of a clockwise sweep from twelve o'clock shows, from 0 to 1.</summary>
    public float RadialFill { get; set; } = 1;

    /// <summary>The part of the picture that shows, in art pixels.</summary>
    public Rect? Crop { get; set; }

    protected internal override void Draw(in Pen pen)
    {
        ref var quad = ref pen.Draw(Picture);
        quad.RadialFill = RadialFill;
        quad.Crop = Crop;
    }
}
