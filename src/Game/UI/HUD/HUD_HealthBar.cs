namespace Game;

/// <summary>The bar over a unit's head. It is drawn in the world, not as a widget: there may be hundreds.</summary>
public sealed class HUD_HealthBar : PoolObject
{
    public required HealthGauge SliderHealth { get; init; }

    /// <summary>The point it is drawn at; the gauge reads it as it is drawn.</summary>
    public SceneObject? Target => SliderHealth.Follows;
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

    public void Follow(SceneObject target) => SliderHealth.Follows = target;

    public void Release()
    {
        SliderHealth.Follows = null;
        SetMaxHealth(0);
        ReleaseToPool();
    }
}
