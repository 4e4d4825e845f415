/*
 * Extends ShowHealth so that each redraw of the bar also updates the HUD's hero panel, and on
 * Setup fills in the avatar and level after the base has already shown the health.
 */
namespace Game;

/// <summary>The hero's health, which the HUD's hero panel shows as well.</summary>
public sealed class HeroStatsHandler : FighterStatsHandler
{
    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        if (type != EntityAction.Setup)
            return;

        HUD.Instance.SetHeroAvatar(OwnStats.Name);
        HUD.Instance.SetHeroLevel(OwnStats.Level);
    }

    protected override void ShowHealth()
    {
        base.ShowHealth();
        HUD.Instance.SetHeroMaxHealth(OwnStats.HealthFinal);
        HUD.Instance.SetHeroCurrentHealth(CurrentHealth);
    }
}
