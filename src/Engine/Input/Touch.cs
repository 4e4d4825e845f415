namespace Engine;

/// <summary>A finger on the scene: where it is and how far it moved in this frame, in screen space (y down).</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta);
