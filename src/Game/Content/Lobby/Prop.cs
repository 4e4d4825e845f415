namespace Game;

/// <summary>Something that stands in a scene of the interface: a picture or, when it has a clip, a figure.</summary>
/// <param name="Text">Small lettering on its origin.</param>
public sealed record Prop(
    string Art,
    Vector2 At,
    float Scale = 1,
    string? Clip = null,
    bool Loops = true,
    bool Mirrored = false,
    string? Text = null);
