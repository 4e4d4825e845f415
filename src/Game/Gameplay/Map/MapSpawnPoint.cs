namespace Game;

/// <summary>Where enemies come in, with the paths that lead on from there.</summary>
public sealed class MapSpawnPoint : Component
{
    public required IReadOnlyList<MapPath> Paths { get; init; }

    public MapPath GetRandomPath() => Paths[Chance.Range(0, Paths.Count)];
}
