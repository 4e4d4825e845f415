namespace Game;

/// <summary>The countdown at an entrance. It calls a group of enemies when it runs out or is pressed.</summary>
public sealed class MapTriggerPoint : Component
{
    // Held only while armed, and the point's object is shown just as long.
    private HUD_TriggerPoint? hudTriggerPoint;
    private MapSpawnConfig? spawnConfig;
    private float duration;
    private float remain;

    public required Sprite RendererFill { get; init; }

    /// <summary>Seconds left. An early call leaves it standing, for the bonus.</summary>
    public float Remain => remain;

    public void Initialize() => Object.Active = false;

    public void Setup(MapSpawnConfig spawnConfig)
    {
        Reset();
        hudTriggerPoint = HUD.Instance.GetTriggerPoint();
        hudTriggerPoint.Setup(Object, Trigger);

        this.spawnConfig = spawnConfig;
        remain = duration = spawnConfig.TimeMax - spawnConfig.TimeMin;
        RendererFill.RadialFill = 1;
        Object.Active = true;
    }

    /// <summary>Fires once for each arming, however many presses arrive.</summary>
    public void Trigger()
    {
        if (hudTriggerPoint is null || spawnConfig is null)
            return;
        Reset();
        GameEvent.PostTriggerSpawn(this, spawnConfig);
    }

    public void Reset()
    {
        hudTriggerPoint?.ResetTriggerPoint();
        hudTriggerPoint = null;
        Object.Active = false;
    }

    protected override void OnFrame()
    {
        if (!Countdown.RanOut(ref remain))
        {
            RendererFill.RadialFill = Math.Clamp(remain / duration, 0, 1);
            return;
        }

        remain = RendererFill.RadialFill = 0;
        Trigger();
    }
}
