namespace Game;

/// <summary>A hero's skill, cast from the HUD's button. The button is ready anew at every revival.</summary>
public abstract class HeroSkill : EntityBattleSpell
{
    public SoundName SoundTrigger { get; init; }

    /// <summary>Seconds; the same at every level.</summary>
    protected abstract float Cooldown { get; }

    protected abstract HUD_SkillButtonType ButtonType { get; }

    public override async ValueTask SetupSpell()
    {
        // The button lists its icons in the order of the heroes.
        var icon = (int)GameUltilities.GetHeroType(await Entity.StatsName());
        HUD.Instance.SetHeroSkillButton(Cooldown, ButtonType, icon, OnSkillTrigger);
    }

    protected ValueTask PlaySkillClip() => Entity.Set(EntityAction.PlayAnimSkill, HeroAnimHandler.SkillClip);

    /// <param name="target">The tapped point for a button that aims, otherwise null.</param>
    private void OnSkillTrigger(object? target)
    {
        if (SoundTrigger != SoundName.None)
            SoundManager.Instance.PlaySound(SoundTrigger);
        Cast(target).Forget();
    }
}
