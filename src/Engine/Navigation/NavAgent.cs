namespace Engine;

/// <summary>
/// Walks its object by the shortest way over the current <see cref="NavSurface"/>. Put down beside the ground, it first
/// walks onto it; sent beyond it, it stops at the nearest edge. Agents pass through each other.
/// </summary>
public sealed class NavAgent : Component
{
    // A destination out of sight may drift this far before the way to it is searched again.
    private const float ReplanDistance = 0.5f;

    private Vector2? destination;
    private Detour? detour;

    // Where the last step ended on the ground; anywhere else, somebody has moved the object since.
    private Vector2? foothold;

    /// <summary>World units per second of scaled time; at 0 or below the agent stands still.</summary>
    public float Speed { get; set; }

    /// <summary>Holds the agent where it is without forgetting its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The movement of the last frame in which time passed, per second.</summary>
    public Vector2 Velocity { get; private set; }

    public void SetDestination(Vector2 point) => destination = point;

    public void ClearPath()
    {
        destination = null;
        detour = null;
        Velocity = Vector2.Zero;
    }

    protected override void OnDeactivate()
    {
        ClearPath();
        foothold = null;
    }

    protected override void OnMove()
    {
        var seconds = Time.Delta;
        if (seconds == 0)
            return;

        Velocity = Vector2.Zero;
        if (IsStopped || Speed <= 0 || destination is not { } goal || NavSurface.Current is not { } mesh)
            return;

        var from = Position;
        var stride = MathF.Min(Speed * seconds, Vector2.Distance(from, goal));
        if (stride <= 0)
            return;

        var isOnGround = from == foothold || Land(mesh, from);
        var to = from.MoveTowards(isOnGround ? NextWaypoint(mesh, from, goal) : mesh.Nearest(from), stride);
        Position = to;
        foothold = isOnGround ? Position : null;
        Velocity = (to - from) / seconds;
    }

    private bool Land(NavMesh mesh, Vector2 position)
    {
        detour = null;
        return mesh.Contains(position);
    }

    private Vector2 NextWaypoint(NavMesh mesh, Vector2 from, Vector2 goal)
    {
        if (mesh.InSight(from, goal))
        {
            detour = null;
            return goal;
        }

        if (detour is not { } way || way.IsStale(from, goal))
        {
            var end = mesh.Nearest(goal);
            var waypoint = mesh.NextWaypoint(from, end);
            detour = way = new Detour(goal, waypoint, IsLastLeg: waypoint == end || waypoint == from);
        }

        return way.Waypoint;
    }

    private readonly record struct Detour(Vector2 Goal, Vector2 Waypoint, bool IsLastLeg)
    {
        public bool IsStale(Vector2 position, Vector2 goal) => Vector2.Distance(position, Waypoint) < NavCorners.Reached
            ? !IsLastLeg || goal != Goal
            : Vector2.Distance(goal, Goal) > ReplanDistance;
    }
}
