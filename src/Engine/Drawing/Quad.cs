namespace Engine;

/// <summary>One picture on the screen: an entry of the draw list.</summary>
public struct Quad
{
    public Picture Picture;

    /// <summary>From art pixels to screen space.</summary>
    public Matrix3x2 Transform;

    /// <summary>Screen pixels per art pixel at rest, so that a pulse or a stretch needs no new raster.</summary>
    public float Detail;

    public Colour Tint;

    /// <summary>The part of the picture to draw, in art pixels.</summary>
    public Rect? Crop;

    /// <summary>The part of the screen to draw on.</summary>
    public Rect? Clip;

    /// <summary>How much of a clockwise sweep from twelve o'clock is drawn; 1 is the whole picture.</summary>
    public float RadialFill;

    public bool IsAdditive;
    public bool IsGrey;

    /// <summary>Part of the interface, which stands still and is best rasterised at its exact size.</summary>
    public bool IsUi;
}
