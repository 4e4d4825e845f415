namespace Game;

/// <summary>A figure that plays its clip once at a place in the world and returns to its pool.</summary>
public sealed class BattleFlourish : PoolObject
{
    private float remaining;
    private (SceneObject Point, Lease Life)? followed;

    public required Skeleton Skeleton { get; init; }

    /// <summary>Null to sort it among the units by its height on the stage.</summary>
    public int? Order { get; init; }

    /// <param name="cueAfter">Stretches the clip so that its cue comes after this many seconds.</param>
    public static BattleFlourish Show(string name, Vector2 position, float scale = 1, float? cueAfter = null) =>
        PoolManager.Instance.Take<BattleFlourish>(objectName: name).Play(position, scale, cueAfter);

    /// <summary>Stays on a point of a unit for as long as that unit's life lasts.</summary>
    public void Follow(SceneObject point, Lease life) => followed = (point, life);

    protected override void OnFrame()
    {
        if (followed is (var point, { IsCurrent: true }))
            Position = point.Position;
        if (Countdown.RanOut(ref remaining))
            ReleaseToPool();
    }

    private BattleFlourish Play(Vector2 position, float scale, float? cueAfter)
    {
        followed = null;
        Position = position;
        Object.LocalScale = new Vector2(scale);
        Skeleton.Order = Order ?? DrawOrder.At(position);
        Skeleton.Speed = Skeleton.Clip.CueSeconds / cueAfter ?? 1;
        Skeleton.Play(Skeleton.Clip.Name);
        remaining = Skeleton.Clip.Duration / Skeleton.Speed;
        return this;
    }
}
