/*
 * Builds its shape from the current Centre and Radius at every read.
 */
namespace Engine;

/// <summary>A round trigger.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; }

    internal override Shape Shape => Shape.Circle(Centre, Radius);
}
