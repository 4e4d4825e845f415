using System.Collections;

namespace Game;

/// <summary>
/// The accepted units inside a circle, in the order in which they were listed. A unit that goes back to its pool
/// leaves the circle at once, so no entry outlives its life.
/// </summary>
public sealed class TargetList : IReadOnlyList<Entity>
{
    // A short list is searched faster than the set, whose hashes sit elsewhere in memory. In a crowd each circle is
    // asked again for every unit inside it at every step.
    private const int ScannedCount = 8;

    // A tower's circle holds a crowd that comes and goes: a unit that leaves must not shift all the others.
    private readonly SlotList<Entity> units = [];
    private readonly HashSet<Entity> members = [];
    private readonly Predicate<Entity> isUnaccepted;

    private TargetList(SceneObject centre, TargetFilter filter)
    {
        Filter = filter;
        isUnaccepted = unit => !Filter.AcceptsState(unit) && members.Remove(unit);
        Circle = centre.Add(new CircleCollider { Detects = filter.Layers });
        Circle.Exited += OnExit;
    }

    /// <summary>A unit has been listed.</summary>
    public event Action<Entity>? Added;

    /// <summary>A listed unit has left the circle, in whatever state.</summary>
    public event Action<Entity>? Left;

    public CircleCollider Circle { get; }

    public TargetFilter Filter { get; }

    public int Count => units.Count;

    public Entity this[int index] => units[index];

    /// <summary>Adds a circle to an object and lists a unit whenever it is inside in an accepted state.</summary>
    public static TargetList WhileInside(SceneObject centre, TargetFilter filter)
    {
        var list = new TargetList(centre, filter);
        list.Circle.Stayed += list.OnReport;
        return list;
    }

    /// <summary>Adds a circle to an object and lists a unit only if it comes in in an accepted state.</summary>
    public static TargetList OnEntry(SceneObject centre, TargetFilter filter)
    {
        var list = new TargetList(centre, filter);
        list.Circle.Entered += list.OnReport;
        return list;
    }

    /// <summary>Sizes the circle, in stats units.</summary>
    public void SetRange(float range) => Circle.Radius = range * GameConstant.DistanceUnitScale;

    public bool Contains(Entity unit)
    {
        if (units.Count > ScannedCount)
            return members.Contains(unit);
        foreach (var member in units)
        {
            if (ReferenceEquals(member, unit))
                return true;
        }

        return false;
    }

    /// <summary>Drops the units that are no longer in an accepted state.</summary>
    public void Prune() => units.RemoveAll(isUnaccepted);

    public void Clear()
    {
        units.Clear();
        members.Clear();
    }

    public SlotList<Entity>.Enumerator GetEnumerator() => units.GetEnumerator();

    IEnumerator<Entity> IEnumerable<Entity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void OnReport(Collider other)
    {
        if (Filter.UnitOf(other) is not { } unit || !Filter.AcceptsState(unit) || Contains(unit))
            return;

        members.Add(unit);
        units.Add(unit);
        Added?.Invoke(unit);
    }

    private void OnExit(Collider other)
    {
        if (Filter.UnitOf(other) is not { } unit || !members.Remove(unit))
            return;

        units.Remove(unit);
        Left?.Invoke(unit);
    }
}
