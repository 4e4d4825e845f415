namespace Game;

/// <summary>An enemy's health. The Orc roars as it appears, and again when it is first down to half.</summary>
public sealed class MobStatsHandler : FighterStatsHandler
{
    private bool isTriggerSound;

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        if (type != EntityAction.Setup)
            return;

        isTriggerSound = false;
        PlayAwakeSound();
    }

    protected override HUD_HealthBar TakeHealthBar() => HUD.Instance.GetHealthBarEnemy();

    protected override void ShowHealth()
    {
        base.ShowHealth();
        if (isTriggerSound || CurrentHealth > OwnStats.HealthFinal / 2)
            return;

        isTriggerSound = true;
        PlayAwakeSound();
    }

    private void PlayAwakeSound()
    {
        if (OwnStats.Name == nameof(MobType.Orc))
            SoundManager.Instance.PlaySound(SoundName.SFX_OrcSound);
    }
}
