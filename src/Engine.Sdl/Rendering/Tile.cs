namespace Engine.Sdl;

/// <summary>Where a raster lies in a texture.</summary>
/// <param name="Area">What it covers, in art pixels.</param>
/// <param name="Scale">Texels per art pixel.</param>
/// <param name="Corner">Its first texel.</param>
internal sealed record Tile(Page Page, Rect Area, float Scale, Vector2 Corner)
{
    public Vector2 TextureCoordinate(Vector2 artPoint) => (Corner + (artPoint - Area.Min) * Scale) / Page.Size;
}
