namespace Engine;

/// <summary>A rectangular trigger whose sides follow the world's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; }

    public Vector2 Min => Centre - Size / 2;

    public Vector2 Max => Centre + Size / 2;

    internal override Shape Shape => new(Centre, Size / 2, 0);
}
