namespace Game;

/// <summary>The ward at the foot of the oak, where all paths end. It reports who gets there.</summary>
public sealed class MapEndPoint : Component
{
    /// <summary>The kinds of unit whose arrival counts.</summary>
    public required IReadOnlyList<EntityType> TargetType { get; init; }

    public required float Radius { get; init; }

    /// <summary>Nothing to prepare: the ward keeps no state of a battle.</summary>
    public void Initialize()
    {
    }

    protected override void OnCreate()
    {
        var layers = TargetType.Aggregate(0, (mask, type) => mask | TargetFilter.LayerOf(type));
        Object.Add(new CircleCollider { Radius = Radius, Detects = layers }).Entered += OnEntered;
    }

    private static void OnEntered(Collider other) =>
        GameEvent.PostMobReachEnd(other.Object.Get<Entity>());
}
