/*
 * Both ways of writing a stat pass through one check, so a change to health redraws the bar, and a
 * health of exactly zero sends the entity Destroy. Setup takes a bar and ties it to its scene
 * point, Active and PhaseOut show and hide it, and Release or Destroy hands it back. Between that
 * and the next Setup the field is null, which is why its uses elsewhere are null-conditional.
 */
namespace Game;

/// <summary>Shows a fighter's health on a bar over its head, and has the fighter die when none is left.</summary>
public abstract class FighterStatsHandler : EntityStatsHandler
{
    private HUD_HealthBar? healthBar;

    /// <summary>The point that the bar follows.</summary>
    public required SceneObject TransHealthBar { get; init; }

    public override void SetStats(EntityStatsKey key, float value)
    {
        base.SetStats(key, value);
        OnWritten(key);
    }

    public override void ModifyStats(EntityStatsKey key, float delta)
    {
        base.ModifyStats(key, delta);
        OnWritten(key);
    }

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        switch (type)
        {
            case EntityAction.Setup:
                // A repeated Setup keeps the bar it already has; after a Destroy, as when a hero
                // revives, a new one is taken.
                healthBar ??= TakeHealthBar();
                healthBar.Follow(TransHealthBar);
                ShowHealth();
                break;
            case EntityAction.Active or EntityAction.PhaseOut:
                healthBar?.SetVisible(type == EntityAction.Active);
                break;
            case EntityAction.Release or EntityAction.Destroy:
                healthBar?.Release();
                healthBar = null;
                break;
        }
    }

    protected virtual HUD_HealthBar TakeHealthBar() => HUD.Instance.GetHealthBarAllies();

    protected void SortHealthBar(int order) => healthBar?.SliderHealth.Order = order;

    /// <summary>Runs whenever the health or its maximum has changed.</summary>
    protected virtual void ShowHealth()
    {
        healthBar?.SetMaxHealth(OwnStats.HealthFinal);
        healthBar?.SetHealth(CurrentHealth);
    }

    private void OnWritten(EntityStatsKey key)
    {
        if (key is not (EntityStatsKey.HealthCurrent or EntityStatsKey.HealthBase or EntityStatsKey.HealthModifier))
            return;

        ShowHealth();
        // Once the state is Death, a further write that leaves health at zero sends no second
        // Destroy.
        if (CurrentHealth == 0 && Entity.EntityState != EntityState.Death)
            Entity.Set(EntityAction.Destroy).Forget();
    }
}
