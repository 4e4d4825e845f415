namespace Game;

/// <summary>A figure that plays its clip once at a place in the world and returns to its pool.</summary>
public sealed class BattleFlourish : PoolObject
{
    private float remaining;

    public required Skeleton Skeleton { get; init; }

    /// <summary>Null to sort it among the units by its height on the stage.</summary>
    public int? Order { get; init; }

    /// <param name="cueAfter">Stretches the clip so that its cue comes after this many seconds.</param>
    public static void Show(string name, Vector2 position, float scale = 1, float? cueAfter = null) =>
        PoolManager.Instance.Take<BattleFlourish>(objectName: name).Play(position, scale, cueAfter);

    protected override void OnFrame()
    {
        if (Countdown.RanOut(ref remaining))
            ReleaseToPool();
    }

    private void Play(Vector2 position, float scale, float? cueAfter)
    {
        Position = position;
        Object.LocalScale = new Vector2(scale);
        Skeleton.Order = Order ?? DrawOrder.At(position);
        Skeleton.Speed = Skeleton.Clip.CueSeconds / cueAfter ?? 1;
        Skeleton.Play(Skeleton.Clip.Name);
        remaining = Skeleton.Clip.Duration / Skeleton.Speed;
    }
}
