namespace Game;

/// <summary>Knows the campaign's battles in order, and puts up and takes down the field of the running one.</summary>
public sealed class MapManager : Singleton<MapManager>
{
    private const float RemovalDelay = 0.5f;

    /// <summary>One for each stage, named by its number.</summary>
    public required IReadOnlyList<Template> MapPrefabs { get; init; }

    public IReadOnlyList<MapConfig> MapConfigs => GameContent.Current.Stages.Battles;

    public Map? CurrentMap { get; private set; }

    /// <summary>The running battle's stage.</summary>
    public MapConfig Stage => CurrentMap?.MapConfig ?? throw new InvalidOperationException("No battle is running.");

    public void Initialize()
    {
        var stages = GameContent.Current.Stages.All;
        UpcomingPictures.Announce(stages.Select(stage => stage.Art.Overview));
        UpcomingPictures.Announce(stages.Select(stage => stage.Art.Ground));
    }

    public void Setup(MapConfig mapConfig)
    {
        var template = MapPrefabs.First(prefab => prefab.Name == $"{mapConfig.Stage}");
        var map = template.Instantiate(Object).Get<Map>();
        map.Initialize(mapConfig);
        CurrentMap = map;
    }

    public void Reset()
    {
        CurrentMap?.Reset();
        CurrentMap?.Object.Destroy(RemovalDelay);
        CurrentMap = null;
    }

    /// <summary>The battle that follows; none after the last, or after one that is not of the campaign.</summary>
    public MapConfig? GetNextMap(MapConfig current) =>
        MapConfigs.SkipWhile(config => !ReferenceEquals(config, current)).ElementAtOrDefault(1);

    public IReadOnlyList<MapConfig> GetMapConfigs() => MapConfigs;
}
