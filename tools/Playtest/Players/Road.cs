namespace Playtest;

/// <summary>One path from an entrance to the end, as evenly spaced points.</summary>
/// <param name="Share">The part of all enemies that comes this way.</param>
public sealed record Road(Vector2[] Points, float Share)
{
    /// <summary>The length of road within a circle, in world units.</summary>
    public float LengthWithin(Vector2 centre, float radius) =>
        Points.Count(point => Vector2.Distance(point, centre) <= radius) * Roads.Step;
}
