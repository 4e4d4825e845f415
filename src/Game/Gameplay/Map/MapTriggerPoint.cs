namespace Game;

/// <summary>The countdown at an entrance. It calls a group of enemies when it runs out or is pressed.</summary>
public sealed class MapTriggerPoint : Component
{
    // Held only while armed, and the point's object is shown just as long.
    private HUD_TriggerPoint? hudTriggerPoint;
    private MapSpawnConfig? spawnConfig;
    private float duration;

    public required Sprite RendererFill { get; init; }

    /// <summary>Seconds left. An early call leaves it standing, for the bonus.</summary>
    public float Remain { get; private set; }

    public void Initialize() => Object.Active = false;

    public void Setup(MapSpawnConfig spawnConfig)
    {
        Reset();
        hudTriggerPoint = HUD.Instance.GetTriggerPoint();
        hudTriggerPoint.Setup(Object, Trigger);

        this.spawnConfig = spawnConfig;
        Remain = duration = spawnConfig.TimeMax - spawnConfig.TimeMin;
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
        if (Remain > 0)
        {
            Remain -= Time.Delta;
            RendererFill.RadialFill = Math.Clamp(Remain / duration, 0, 1);
            return;
        }

        Remain = RendererFill.RadialFill = 0;
        Trigger();
    }
}
