namespace Game;

/// <summary>A part of a terrain's sheet with its feet at a place in the world.</summary>
public sealed record SceneryPiece(string Part, Picture Picture, Vector2 At, float Scale = 1, bool Mirrored = false)
{
    public Vector2 SignedScale => new(Mirrored ? -Scale : Scale, Scale);

    /// <summary>What it covers of the world.</summary>
    public Rect Bounds => Rect.Between(ToWorld(Picture.Box.Min), ToWorld(Picture.Box.Max));

    public Vector2 ToWorld(Vector2 artPixel) =>
        At + new Vector2(artPixel.X, -artPixel.Y) * SignedScale / Picture.PixelsPerUnit;
}
