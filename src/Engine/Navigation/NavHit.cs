namespace Engine;

/// <summary>A place on a <see cref="NavMesh"/> and the area it lies in.</summary>
public readonly record struct NavHit(Vector2 Position, NavArea Area);
