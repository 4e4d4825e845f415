namespace Game;

/// <summary>The player's own power: sets up the lightning button and strikes where it is aimed.</summary>
public sealed class StatePlaying_LightningSpellHandler : StateHandler
{
    private const float Cooldown = 180;
    private const int IconIndex = 4;

    public void Setup() =>
        HUD.Instance.SetLightningSkillButton(Cooldown, HUD_SkillButtonType.Indirect, IconIndex, OnSkillTrigger);

    /// <summary>Nothing outlasts a battle: the next set-up makes the button ready again.</summary>
    public void Reset()
    {
    }

    private void OnSkillTrigger(object? args)
    {
        SoundManager.Instance.PlaySound(SoundName.SFX_LightningSpell);
        var strike = PoolManager.Instance.Take<EntityBattleSpell_LightningSpellObject>(Object, "LightningSpellObject");
        strike.Setup();
        strike.Trigger((Vector2)args!).Forget();
    }
}
