namespace Engine;

/// <summary>Moves its object along a spline in world space at an even speed, and stays at the end.</summary>
public sealed class SplineWalker : Component
{
    private float distance;
    private bool isPlaying;

    public Spline? Spline { get; set; }

    /// <summary>World units per second of scaled time.</summary>
    public float MaxSpeed { get; set; }

    /// <summary>Back to the start, paused.</summary>
    public void Restart()
    {
        isPlaying = false;
        MoveTo(0);
    }

    public void Play() => isPlaying = true;

    public void Pause() => isPlaying = false;

    protected override void OnMove()
    {
        if (isPlaying && MaxSpeed > 0)
            MoveTo(distance + MaxSpeed * Time.Delta);
    }

    private void MoveTo(float newDistance)
    {
        distance = newDistance;
        if (Spline is not null)
            Position = Spline.PointAt(distance);
    }
}
