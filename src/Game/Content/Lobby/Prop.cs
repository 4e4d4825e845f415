namespace Game;

/// <summary>Something that stands in a scene of the interface: a picture or, when it has a clip, a figure.</summary>
public sealed record Prop(string Art, Vector2 At, float Scale = 1, string? Clip = null, bool Mirrored = false);
