namespace Game;

/// <summary>The bar over a unit's head. It is drawn in the world, not as a widget: there may be hundreds.</summary>
public sealed class HUD_HealthBar : PoolObject
{
    public required HealthGauge SliderHealth { get; init; }

    public SceneObject? Target { get; set; }
    public float MaxHealth { get; private set; }
    public float Health { get; private set; }

    public void SetVisible(bool visible) => SliderHealth.Visible = visible;

    public void SetMaxHealth(float maxHealth)
    {
        MaxHealth = Math.Max(0, maxHealth);
        SetHealth(Health);
    }

    public void SetHealth(float health)
    {
        Health = Math.Clamp(health, 0, MaxHealth);
        SliderHealth.Share = MaxHealth > 0 ? Health / MaxHealth : 0;
    }

    public void Follow(SceneObject target) => Target = target;

    public void Release()
    {
        Target = null;
        SetMaxHealth(0);
        ReleaseToPool();
    }

    protected override void OnAfterMovement()
    {
        if (Target is { IsDestroyed: false })
            Position = Target.Position;
    }
}
