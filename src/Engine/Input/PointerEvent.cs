namespace Engine;

/// <summary>What a host reports of the mouse or of one finger, in screen space.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, long Finger = 0, float Notches = 0);
