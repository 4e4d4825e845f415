namespace Engine;

/// <summary>A number that moves from one value to another over time. It runs by itself and can be awaited.</summary>
public sealed class Tween
{
    private readonly Action<float> apply;
    private readonly float from;
    private readonly float to;
    private readonly float seconds;
    private readonly Ease ease;
    private readonly Clock clock;
    private readonly double start;

    private Tween(float from, float to, float seconds, Action<float> apply, Ease ease, Clock clock)
    {
        (this.from, this.to, this.seconds, this.apply, this.ease, this.clock) = (from, to, seconds, apply, ease, clock);
        start = Time.On(clock);
    }

    public bool IsDone { get; private set; }

    /// <summary>Applies the first value at once and the following ones at the start of each frame.</summary>
    public static Tween Run(
        float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Out, Clock clock = Clock.Scaled)
    {
        var tween = new Tween(from, to, seconds, apply, ease, clock);
        apply(from);
        World.Current.State<TweenList>().Add(tween);
        return tween;
    }

    /// <summary>Leaves the value where it is; whoever awaits the tween goes on.</summary>
    public void Stop() => IsDone = true;

    public Wait GetAwaiter() => Wait.Until(() => IsDone);

    internal void Advance()
    {
        if (IsDone)
            return;
        float progress = seconds > 0 ? (float)(Time.On(clock) - start) / seconds : 1;
        IsDone = progress >= 0.9999f;
        try
        {
            apply(IsDone ? to : float.Lerp(from, to, ease.Apply(progress)));
        }
        catch (Exception failure)
        {
            IsDone = true;
            Log.Failure(failure);
        }
    }
}
