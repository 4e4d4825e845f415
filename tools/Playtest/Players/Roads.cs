namespace Playtest;

/// <summary>What a player sees of a stage's roads: where each one runs, and how much of the enemy takes it.</summary>
public sealed class Roads
{
    /// <summary>World units between two points of a road.</summary>
    public const float Step = 0.25f;

    public Roads(Map map)
    {
        var entries = map.GetSpawnConfigs();
        float total = entries.Sum(entry => entry.AmountMax);
        All =
        [
            .. entries.GroupBy(entry => entry.Position).SelectMany(entrance =>
            {
                var paths = map.GetSpawnPoint(entrance.Key - 1).Paths;
                float share = entrance.Sum(entry => entry.AmountMax) / total / paths.Count;
                return paths.Select(path => new Road(Sample(path.GetSpline()), share));
            }),
        ];
    }

    public IReadOnlyList<Road> All { get; }

    /// <summary>The road that passes nearest to a point, and the index of the nearest point on it.</summary>
    public (Road Road, int Index) Locate(Vector2 position)
    {
        (Road Road, int Index) nearest = (All[0], 0);
        float least = float.MaxValue;
        foreach (var road in All)
        {
            for (int i = 0; i < road.Points.Length; i++)
            {
                float distance = Vector2.DistanceSquared(road.Points[i], position);
                if (distance < least)
                    (least, nearest) = (distance, (road, i));
            }
        }

        return nearest;
    }

    /// <summary>How far something on a road still has to go, in world units.</summary>
    public float WayLeft(Vector2 position)
    {
        var (road, index) = Locate(position);
        return (road.Points.Length - 1 - index) * Step;
    }

    private static Vector2[] Sample(Spline spline) =>
        [.. Enumerable.Range(0, (int)(spline.Length / Step) + 1).Select(i => spline.PointAt(i * Step))];
}
