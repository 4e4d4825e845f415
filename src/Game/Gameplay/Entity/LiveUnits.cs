namespace Game;

/// <summary>A manager's units on the field, in the order in which they were taken.</summary>
/// <param name="goneEvent">Posted with a unit when it leaves.</param>
internal sealed class LiveUnits(string goneEvent)
{
    private readonly List<Entity> units = [];
    private int id;

    public IReadOnlyList<Entity> All => units;

    public void Open()
    {
        Clear();
        GameObserver.Register(goneEvent, OnGone);
    }

    public void Close()
    {
        Clear();
        GameObserver.Unregister(goneEvent, OnGone);
    }

    /// <summary>Takes the unit that the stats describe, and names it by its kind, level and running number.</summary>
    public async ValueTask<Entity> Spawn(EntityStats stats, SceneObject parent)
    {
        var unit = await EntityManager.Instance.Spawn(stats, parent);
        unit.Object.Name = $"{stats.Name}{stats.Level}_{id++}";
        units.Add(unit);
        return unit;
    }

    public void ReleaseAll()
    {
        // A copy, because each released unit takes itself off the list.
        foreach (var unit in units.ToArray())
            unit.Set(EntityAction.Release).Forget();
    }

    private void Clear()
    {
        units.Clear();
        id = 0;
    }

    private void OnGone(object?[] args) => units.Remove(GameEvent.ReadDestroy(args));
}
