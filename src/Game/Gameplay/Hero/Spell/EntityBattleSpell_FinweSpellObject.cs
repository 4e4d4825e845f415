/*
 * Arms the common strike with the damage and range of the given tier, and plays its sound at the
 * moment of the hit.
 */
namespace Game;

/// <summary>One rain of Finwe's arrows.</summary>
public sealed class EntityBattleSpell_FinweSpellObject : StrikeObject
{
    public const string TemplateName = "FinweSpellObject";

    protected override float Linger => 1;

    public void Setup(EntityBattleSpell_FinweSpellConfig config) => Arm(config.Damage, config.Range);

    protected override void OnHit() => SoundManager.Instance.PlaySound(SoundName.SFX_FinweSpellSound);
}
