/*
 * Holds the scene objects of one battlefield together with the config of its battle, and answers
 * questions about both. Initialize has to run before anything reads the config, directly or
 * through the spawn list and wave count, because MapConfig throws until then. It also readies the
 * building slots and trigger points, of which Reset resets only the trigger points.
 */
namespace Game;

/// <summary>The field of the running battle: everything that a battle needs on the ground.</summary>
public sealed class Map : Component
{
    private const float WalkableReach = 0.1f;

    private MapConfig? mapConfig;

    public required NavMesh Ground { get; init; }
    public required IReadOnlyList<MapBuildingSlot> BuildingSlots { get; init; }
    public required IReadOnlyList<MapSpawnPoint> SpawnPoints { get; init; }
    public required IReadOnlyList<MapTriggerPoint> TriggerPoints { get; init; }
    public required MapEndPoint EndPoint { get; init; }
    public required SceneObject HeroSpawnPoint { get; init; }

    /// <summary>What the camera may show.</summary>
    public required BoxCollider MapLimit { get; init; }

    public required BoxCollider MapHeroMoveInteraction { get; init; }
    public required BoxCollider MapHeroSkillInteraction { get; init; }

    public MapConfig MapConfig => mapConfig ?? throw new InvalidOperationException("The map has no battle yet.");

    public void Initialize(MapConfig mapConfig)
    {
        this.mapConfig = mapConfig;
        foreach (var slot in BuildingSlots)
            slot.Initialize();
        foreach (var point in TriggerPoints)
            point.Initialize();
    }

    public void Reset()
    {
        foreach (var point in TriggerPoints)
            point.Reset();
    }

    public Vector2 GetHeroSpawnPoint() => HeroSpawnPoint.Position;

    public BoxCollider GetMapLimitCollider() => MapLimit;

    public MapEndPoint GetEndPoint() => EndPoint;

    /// <summary>
    /// The index is a position in the list, from 0; one outside it throws.
    /// </summary>
    public MapSpawnPoint GetSpawnPoint(int index) => SpawnPoints[index];

    public MapTriggerPoint GetTriggerPoint(int index) => TriggerPoints[index];

    public MapConfig GetMapConfig() => MapConfig;

    public IReadOnlyList<MapSpawnConfig> GetSpawnConfigs() => MapConfig.SpawnConfigs;

    /// <summary>
    /// The highest wave number, not the number of entries: waves 1, 1, 2 and 3 give 3. The list
    /// must have an entry, as Max throws on an empty one.
    /// </summary>
    public int GetMaxWave() => MapConfig.SpawnConfigs.Max(entry => entry.Wave);

    public void SetMapHeroMoveInteraction(bool status) => MapHeroMoveInteraction.Object.Active = status;

    public void SetMapHeroSkillInteraction(bool status) => MapHeroSkillInteraction.Object.Active = status;

    /// <summary>
    /// Navigation ground must lie within the reach of 0.1, and its area must be Walkable, so ground
    /// of another kind is refused even when the sample succeeds.
    /// </summary>
    public bool IsPointWalkable(Vector2 point) =>
        Ground.TrySample(point, WalkableReach, out var hit) && hit.Area == NavArea.Walkable;
}
