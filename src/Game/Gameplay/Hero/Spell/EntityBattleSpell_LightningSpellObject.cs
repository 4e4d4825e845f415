/*
 * Arms the common strike with fixed damage and range, so Setup needs no tier and each bolt is
 * alike.
 */
namespace Game;

/// <summary>One bolt of the player's lightning.</summary>
public sealed class EntityBattleSpell_LightningSpellObject : StrikeObject
{
    public const string TemplateName = "LightningSpellObject";

    private const float Damage = 500;

    protected override float Linger => 0.5f;

    public void Setup() => Arm(Damage, GameConstant.LightningSpellRange);
}
