namespace Game;

/// <summary>
/// Flies to a point on a unit and carries no damage: its sender waits for the arrival. It belongs to the world, so
/// it finishes its flight whatever becomes of the sender or the target.
/// </summary>
public sealed class BattleProjectile : PoolObject
{
    /// <summary>As the height of a flight: <see cref="ProjectileHeight"/>.</summary>
    public const float OwnHeight = -1;

    private const float ArrivalDistance = 0.05f;

    private TaskCompletionSource<Vector2>? arrival;
    private SceneObject? target;
    private Lease targetLife;
    private Vector2 startPosition;
    private Vector2 endPosition;
    private float flightTime;
    private float elapsed;
    private float flightHeight;
    private float startAngle;

    public required BattleProjectileMoveType MoveType { get; init; }

    /// <summary>World units per second; on an arc, measured along the straight line at launch.</summary>
    public required float ProjectileSpeed { get; init; }

    /// <summary>The height of the arc in world units.</summary>
    public float ProjectileHeight { get; init; }

    /// <summary>The picture, drawn pointing right, which an arc turns.</summary>
    public required SceneObject TransProjectile { get; init; }

    /// <summary>Plays its current clip once over the picture on arrival, before the return to the pool.</summary>
    public Skeleton? SkeletonPostEffect { get; init; }

    /// <summary>Seconds.</summary>
    public float DurationPostEffect { get; init; }

    public static BattleProjectile Take(string name, Vector2 position)
    {
        var projectile = PoolManager.Instance.Take<BattleProjectile>(objectName: name);
        projectile.Position = position;
        return projectile;
    }

    /// <summary>
    /// Follows the target for as long as its life lasts, then flies on to where it was last seen. Completes on
    /// arrival, with the place.
    /// </summary>
    public Task<Vector2> Move(SceneObject target, Lease targetLife, EntityAnimSide side, float height = OwnHeight)
    {
        this.target = target;
        this.targetLife = targetLife;
        startPosition = Position;
        endPosition = target.Position;
        if (MoveType == BattleProjectileMoveType.Parabola)
        {
            flightTime = Vector2.Distance(startPosition, endPosition) / ProjectileSpeed;
            flightHeight = height == OwnHeight ? ProjectileHeight : height;
            elapsed = 0;
            TransProjectile.LocalRotation = startAngle = StartAngle(side);
        }

        arrival = new TaskCompletionSource<Vector2>();
        return arrival.Task;
    }

    protected override void OnFrame()
    {
        if (arrival is not { } flight)
            return;

        if (target is not null && targetLife.IsCurrent)
            endPosition = target.Position;

        if (MoveType == BattleProjectileMoveType.Parabola)
            FlyArc();
        else
            Position = Position.MoveTowards(endPosition, ProjectileSpeed * Time.Delta);

        if (Vector2.Distance(Position, endPosition) >= ArrivalDistance)
            return;

        var landing = Position;
        (arrival, target) = (null, null);
        PostEffect().Forget();
        flight.SetResult(landing);
    }

    private static float StartAngle(EntityAnimSide side) => side switch
    {
        EntityAnimSide.Up => MathF.PI / 2,
        EntityAnimSide.Down => -MathF.PI / 2,
        EntityAnimSide.Left => MathF.PI * 5 / 6,
        EntityAnimSide.Right => MathF.PI / 6,
        _ => 0,
    };

    private void FlyArc()
    {
        elapsed += Time.Delta;
        var t = elapsed < flightTime ? elapsed / flightTime : 1;
        var lift = new Vector2(0, flightHeight * float.SinPi(t));
        Position = Vector2.Lerp(startPosition, endPosition, t) + lift;

        // On the target there is no heading left, so the last one is kept.
        if (t == 1)
            return;

        var way = endPosition - Position;
        var heading = MathF.Atan2(way.Y, way.X);
        TransProjectile.LocalRotation = startAngle + t * MathF.IEEERemainder(heading - startAngle, MathF.Tau);
    }

    private async ValueTask PostEffect()
    {
        if (SkeletonPostEffect is { } effect)
        {
            effect.Visible = true;
            effect.Play(effect.Clip.Name);
            await Wait.Seconds(DurationPostEffect);
            effect.Visible = false;
        }

        ReleaseToPool();
    }
}
