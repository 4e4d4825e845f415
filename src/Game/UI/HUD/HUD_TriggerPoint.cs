namespace Game;

/// <summary>Stands in at the edge of the screen for a wave's trigger point while that is out of view.</summary>
public sealed class HUD_TriggerPoint : PoolObject
{
    /// <summary>The share of the screen between the marker's middle and the edge.</summary>
    private const float Margin = 0.05f;

    private SceneObject? target;
    private Action? onTrigger;

    public required Button BtnTrigger { get; init; }

    /// <summary>Stretches of the top and bottom edge that its middle keeps out of: other buttons are there.</summary>
    public required Rect[] Taken { get; init; }

    public void Setup(SceneObject target, Action onTrigger)
    {
        BtnTrigger.Active = false;
        this.target = target;
        this.onTrigger = onTrigger;
    }

    public void ResetTriggerPoint()
    {
        BtnTrigger.Active = false;
        target = null;
        onTrigger = null;
        ReleaseToPool();
    }

    protected override void OnFirstFrame() => BtnTrigger.Clicked += () => onTrigger?.Invoke();

    protected override void OnAfterMovement()
    {
        if (target is not { IsDestroyed: false })
            return;

        var point = Camera.Main.WorldToScreen(target.Position);
        BtnTrigger.Active = !Screen.Area.Contains(point);
        point = Vector2.Clamp(point, Screen.Size * Margin, Screen.Size * (1 - Margin));
        foreach (var area in Taken)
        {
            if (area.Contains(point))
                point.Y = area.Y <= 0 ? area.Max.Y : area.Y;
        }

        BtnTrigger.Offset = point;
    }
}
