namespace Game;

/// <summary>The kinds of unit that an attack or spell takes, and the states in which it takes them.</summary>
public sealed class TargetFilter(IEnumerable<EntityType> targetType, IEnumerable<EntityState> targetState)
{
    private readonly int states = targetState.Aggregate(0, (mask, state) => mask | 1 << (int)state);

    /// <summary>Enemies that are on the field: neither dying nor phased out.</summary>
    public static TargetFilter Enemies { get; } =
        new([EntityType.Mob], [EntityState.Idle, EntityState.Walk, EntityState.Duel]);

    /// <summary>The hero and the soldiers, while they live.</summary>
    public static TargetFilter Defenders { get; } = new(
        [EntityType.Hero, EntityType.Soldier],
        [EntityState.Idle, EntityState.Walk, EntityState.Duel, EntityState.ReturnAnchor]);

    /// <summary>The collider layers of the accepted kinds.</summary>
    public int Layers { get; } = targetType.Aggregate(0, (mask, type) => mask | LayerOf(type));

    public static int LayerOf(EntityType type) => 1 << (int)type;

    public bool Accepts(Entity unit) => (Layers & LayerOf(unit.EntityType)) != 0 && AcceptsState(unit);

    public bool AcceptsState(Entity unit) => (states & 1 << (int)unit.EntityState) != 0;

    /// <summary>The unit that a collider belongs to, if it is of an accepted kind, whatever its state.</summary>
    public Entity? UnitOf(Collider collider) => (collider.Layer & Layers) != 0 ? collider.Object.Find<Entity>() : null;

    /// <summary>The accepted units inside a circle now.</summary>
    public List<Entity> Within(Vector2 centre, float radius)
    {
        List<Collider> found = [];
        Physics.OverlapCircle(centre, radius, Layers, found);
        return [.. found.Select(UnitOf).OfType<Entity>().Where(AcceptsState)];
    }
}
