namespace Engine;

/// <summary>One picture in the world, with the picture's origin at the object's position.</summary>
public sealed class Sprite : Drawable
{
    public required Picture Picture { get; set; }

    /// <summary>How much of a clockwise sweep from twelve o'clock shows, from 0 to 1.</summary>
    public float RadialFill { get; set; } = 1;

    protected internal override void Draw(in Pen pen) => pen.Draw(Picture).RadialFill = RadialFill;
}
