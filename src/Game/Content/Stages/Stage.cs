namespace Game;

/// <summary>A stage's layout with all that follows from it: roads, paths, walkable ground and art.</summary>
public sealed class Stage
{
    /// <summary>An enemy that touches the circle of this radius round the end of the roads has got through.</summary>
    public const float WardRadius = 0.35f;

    // The first stretch of a road lies off the field or inside a gate: no place to send a defender.
    private const int EntrancePoints = 7;

    private readonly Lazy<StageArt> art;

    public Stage(int number, StageLayout layout)
    {
        Number = number;
        Layout = layout;
        Terrain = Content.Read<Terrain>($"data/terrains/{layout.Terrain}.json");
        Sheet = SvgSheet.Load($"terrain/{layout.Terrain}");

        var routes = layout.Entrances.Select(way => way.Routes.Select(route => new Spline(route)).ToList()).ToList();
        Roads = [.. routes.SelectMany(roads => roads)];
        Paths = [.. routes.Select(roads => roads.SelectMany(road => layout.Lanes.Select(road.Offset)).ToList())];
        Ground = new NavMesh([.. WalkableShapes(), .. Passages()]);
        art = new(() => new StageArt(this));
    }

    public int Number { get; }
    public StageLayout Layout { get; }
    public Terrain Terrain { get; }
    public SvgSheet Sheet { get; }

    /// <summary>The middle line of every route.</summary>
    public IReadOnlyList<Spline> Roads { get; }

    /// <summary>The paths of each entrance.</summary>
    public IReadOnlyList<IReadOnlyList<Spline>> Paths { get; }

    public NavMesh Ground { get; }
    public StageArt Art => art.Value;

    public IEnumerable<NavShape> WalkableShapes() =>
    [
        .. Roads.Select(road => NavShape.Road(road, Layout.RoadWidth)),
        .. Layout.Clearings.Select(clearing => NavShape.Circle(clearing.At, clearing.Radius)),
    ];

    private IEnumerable<NavShape> Passages() => Roads
        .Select(road => road.Points.Take(EntrancePoints).ToArray())
        .Append([Layout.End])
        .Select(points => new NavShape(points, Layout.RoadWidth / 2, NavArea.Passage));
}
