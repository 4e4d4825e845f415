namespace Engine;

/// <summary>Questions about the live colliders. Circle queries may lag behind their movement by a frame.</summary>
public static class Physics
{
    private static PhysicsSpace Space => World.Current.State<PhysicsSpace>();

    /// <summary>Fills the results with the colliders of the layers that touch the circle, oldest first.</summary>
    public static void OverlapCircle(Vector2 centre, float radius, int layers, List<Collider> results) =>
        Space.Overlap(Shape.Circle(centre, radius), layers, results);

    /// <summary>
    /// Whether so many accepted colliders touch the circle. The search ends at that count, so every member of a crowd
    /// can afford to ask it about the crowd.
    /// </summary>
    public static bool OverlapsAtLeast(
        int count, Vector2 centre, float radius, int layers, Predicate<Collider> accept) =>
        Space.OverlapsAtLeast(Shape.Circle(centre, radius), layers, count, accept);

    /// <summary>
    /// The pressable collider that this frame's press hits. The first answer holds for the whole frame, so a handler
    /// that hides what was hit does not pass the press on to whatever lay beneath.
    /// </summary>
    public static Collider? Press(Vector2 point) => Space.Press(point, Time.Frame);
}
