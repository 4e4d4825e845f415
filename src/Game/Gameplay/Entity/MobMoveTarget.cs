namespace Game;

/// <summary>The point that runs along a path for one enemy to chase.</summary>
public sealed class MobMoveTarget : PoolObject
{
    public required SplineWalker SplineAnimate { get; init; }

    public void SetContainer(Spline container) => SplineAnimate.Spline = container;

    /// <summary>Back to the start of the path, paused.</summary>
    public void ResetPosition() => SplineAnimate.Restart();

    /// <summary>In world units per second.</summary>
    public void SetMaxSpeed(float speed) => SplineAnimate.MaxSpeed = speed;

    public void SetMoving(bool status)
    {
        if (status)
            SplineAnimate.Play();
        else
            SplineAnimate.Pause();
    }
}
