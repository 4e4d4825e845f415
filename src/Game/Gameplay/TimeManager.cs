namespace Game;

/// <summary>The battle clock, against which the waves are scheduled.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    private bool ingameAllowTiming;

    /// <summary>Seconds of scaled time since the battle began.</summary>
    public float IngameElapseTime { get; private set; }

    /// <summary>Nothing to prepare: the clock stands at 0 until a battle starts it.</summary>
    public void Initialize()
    {
    }

    public void ResetIngameTiming() => IngameElapseTime = 0;

    public void SetIngameTiming(bool status) => ingameAllowTiming = status;

    protected override void OnFrame()
    {
        if (ingameAllowTiming)
            IngameElapseTime += Time.Delta;
    }
}
