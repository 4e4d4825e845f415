/*
 * Each enabled frame drops stale targets, advances the recharge and, when ready, throws at the
 * first defender listed; a hit on that same life adds a burn.
 */
namespace Game;

/// <summary>A Snaga's fire pot, thrown at the defender that has been near it the longest.</summary>
public sealed class EntityBattleSpell_SnagaSpell : MobMissileAbility<EntityBattleSpell_SnagaSpellConfig>
{
    public const string ProjectileName = "SnagaSpell";

    public required TargetList InrangeEntity { get; init; }

    protected override void Tune(EntityBattleSpell_SnagaSpellConfig config) => InrangeEntity.SetRange(config.Range);

    protected override float CountdownOf(EntityBattleSpell_SnagaSpellConfig config) => config.Countdown;

    protected override void OnEnabledFrame()
    {
        InrangeEntity.Prune();
        // The base call runs the countdown; without it the pot would never become available.
        base.OnEnabledFrame();
        // Cast clears availability before its first wait, so the next frame can't throw again.
        if (IsAvailable() && InrangeEntity.Count > 0)
            Cast(InrangeEntity[0]).Forget();
    }

    protected override async ValueTask Launch(
        Entity target, EntityAnimSide side, EntityBattleSpell_SnagaSpellConfig config)
    {
        if (await Hits(target, await target.HitPoint(), ProjectileName, side))
            await target.AddEffect(EntityBattleEffectData.Burn(config.Duration, config.DPS));
    }
}
