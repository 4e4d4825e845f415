/*
 * Deals magic damage by a missile, once the inherited Cast has checked the target and begun the
 * recharge. The damage is rolled in Tune, not per cast, so hexes between two tunings hit equally
 * hard.
 */
namespace Game;

/// <summary>The hex that a Morannon now and then casts in place of a shot.</summary>
public sealed class EntityBattleSpell_MorannonSpell : MobMissileAbility<EntityBattleSpell_MorannonSpellConfig>
{
    public const string ProjectileName = "MorannonSpell";

    private BattleSendDamageData sendDamageData = new();

    protected override void Tune(EntityBattleSpell_MorannonSpellConfig config) =>
        sendDamageData = new() { MagicDamage = Chance.Range(config.MagicDamageMin, config.MagicDamageMax) };

    protected override float CountdownOf(EntityBattleSpell_MorannonSpellConfig config) => config.Countdown;

    protected override async ValueTask Launch(
        Entity target, EntityAnimSide side, EntityBattleSpell_MorannonSpellConfig config)
    {
        // Held before the awaits, so that a Tune during the swing or flight can't change this hex.
        var packet = sendDamageData;
        await Entity.PlayAnim(EntityAnimType.Attack, side);
        SoundManager.Instance.PlaySound(SoundName.SFX_MorannonSpell);
        if (await Hits(target, target.Object, ProjectileName, side))
            await target.ReceiveDamage(packet);
    }
}
