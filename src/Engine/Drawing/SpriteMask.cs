namespace Engine;

/// <summary>A window through which other drawables show.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>In world units round the mask's object.</summary>
    public required Rect Area { get; init; }
}
