/*
 * Follows a hit from the sender's roll to the health it costs, and healing from life steal and
 * regeneration. The first two tests reckon a BattleSendDamageData against bare EntityStats without
 * a game. The others open an arena and place dummies, whose stats are set so that the outcome can
 * be worked out by hand. Dummies are pooled, so a released one can come back as the next one
 * placed.
 */
using static Game.EntityStatsKey;

namespace Game.Tests;

public sealed class DamageTests
{
    /// <summary>
    /// The expected values fit 100 * (1 - armour * (1 - penetration)) * factor, with armour held
    /// between 0 and 1. In the first row 0.3 pierced by half leaves 0.15, hence 85, and 0.4 pierced
    /// by a quarter leaves 0.3, hence 70. True damage heeds only the factor.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.5f, 0.4f, 0.25f, 1, 85, 70, 100)]
    [InlineData(0.3f, 1, 0.4f, 0, 1, 100, 60, 100)]
    [InlineData(1.5f, 0, -1, 0, 1, 0, 100, 100)]
    [InlineData(0, 0, 0, 0, 2, 200, 200, 100)]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0)]
    public void Armour_penetration_and_the_receive_factor_shape_a_hit(
        float armour, float pierce, float ward, float magicPierce, float factor, float physic, float magic, float pure)
    {
        EntityStats target = new() { PhysicArmorBase = armour, MagicArmorBase = ward, DamageReceiveModifier = factor };
        var dealt = new BattleSendDamageData
        {
            PhysicDamage = 100,
            PhysicDamagePenetration = pierce,
            MagicDamage = 100,
            MagicDamagePenetration = magicPierce,
            TrueDamage = 100,
        }.Against(target);

        Assert.Equal(physic, dealt.Physic, 0.001f);
        Assert.Equal(magic, dealt.Magic, 0.001f);
        Assert.Equal(pure, dealt.True, 0.001f);
    }

    /// <summary>
    /// Each part is cut off at zero on its own: in the last row physic -10 gives 0 and takes
    /// nothing from magic, 20 halved to 10, or from the true 5.
    /// </summary>
    [Theory]
    [InlineData(-10, 0, 0, 0, 0, 0, 0)]
    [InlineData(-10, 0, 0, 0.5f, 0, 0, 0)]
    [InlineData(0, -10, -10, 0, 0, 0, 0)]
    [InlineData(-10, 20, 5, 0.5f, 0, 10, 5)]
    public void A_negative_part_deals_nothing_and_heals_nobody(
        float physic, float magic, float pure, float armour, float dealtPhysic, float dealtMagic, float dealtPure)
    {
        EntityStats target = new() { PhysicArmorBase = armour, MagicArmorBase = armour };
        var dealt = new BattleSendDamageData { PhysicDamage = physic, MagicDamage = magic, TrueDamage = pure }
            .Against(target);

        Assert.Equal((dealtPhysic, dealtMagic, dealtPure), dealt);
    }

    [Fact]
    public void The_send_modifier_scales_both_rolls()
    {
        using var game = Arena.Open();
        var unit = game.PlaceDummy();
        // Equal minimum and maximum take chance out of the roll: 10 * 2 * 0.75 is 15 physic, and
        // magic, without the physic modifier, is 10 * 0.75 = 7.5.
        foreach (var key in new[] { PhysicDamageBaseMin, PhysicDamageBaseMax, MagicDamageBaseMin, MagicDamageBaseMax })
            unit.SetStat(key, 10).Forget();
        unit.SetStat(PhysicDamageModifier, 2).Forget();
        unit.SetStat(DamageSendModifier, 0.75f).Forget();

        var packet = unit.RollDamage(game.Battle.Hero).Now();

        Assert.Equal((15, 7.5f), (packet.PhysicDamage, packet.MagicDamage));
    }

    [Fact]
    public void Life_steal_heals_only_the_life_that_struck()
    {
        using var game = Arena.Open();
        var (thief, victim) = (game.PlaceDummy(), game.PlaceDummy(-1));
        var hit = new BattleSendDamageData
        {
            Sender = thief,
            PhysicDamage = 40,
            EffectData = EntityBattleEffectData.LifeSteal(0.3f),
        };

        thief.ModifyStat(HealthCurrent, -50).Forget();
        victim.ReceiveDamage(hit).Forget();
        Assert.Equal(38, thief.Damage(), 0.05f);

        thief.Set(EntityAction.Release).Forget();
        // The first blow gave back 30% of 40, so 12 of the 50 lost. The same object now lives a
        // second time while hit still belongs to the first life, so the second blow returns
        // nothing.
        Assert.Same(thief, game.PlaceDummy());
        thief.ModifyStat(HealthCurrent, -50).Forget();
        victim.ReceiveDamage(hit).Forget();
        Assert.Equal(50, thief.Damage(), 0.05f);
    }

    [Fact]
    public void Health_comes_back_once_a_second_up_to_the_maximum()
    {
        using var game = Arena.Open();
        var unit = game.PlaceDummy();
        unit.SetStat(RegenBase, 5).Forget();
        unit.ModifyStat(HealthCurrent, -17).Forget();

        // Three ticks of 5 fall in these 2.5 seconds, so the first does not wait a full second; 17
        // - 15 leaves 2, and the next tick stops at the maximum.
        game.Run(2.5f);
        Assert.Equal(2, unit.Damage(), 0.05f);
        game.Run(2);
        Assert.Equal(0, unit.Damage());
    }

    // A tick comes on the frame after its interval has run out; what a frame overran it by is not carried over, as 50
    // frames a second, which do not divide a quarter of a second, show.
    [Theory]
    [InlineData(60, 16, 61)]
    [InlineData(50, 14, 51)]
    public void Burns_tick_every_quarter_and_health_comes_back_every_second_and_up_to_one_frame_later(
        int framesPerSecond, int burnFrames, int healFrames)
    {
        using var game = Arena.Open();
        var (burning, healing) = (game.PlaceDummy().Stripped(), game.PlaceDummy(-1));
        burning.AddEffect(EntityBattleEffectData.DPS(100, 8)).Forget();
        healing.SetStat(RegenBase, 1).Forget();
        healing.ModifyStat(HealthCurrent, -50).Forget();

        List<int> burns = [], heals = [];
        for (var frame = 0; frame < 200; frame++)
        {
            var (burnt, healed) = (burning.Health(), healing.Health());
            game.Host.Step(1f / framesPerSecond);
            if (burning.Health() < burnt)
                burns.Add(frame);
            if (healing.Health() > healed)
                heals.Add(frame);
        }

        // A quarter is 15 frames at 60 a second and 12.5, so 13, at 50; the extra frame makes 16
        // and 14. Distinct leaves a single value only if all the gaps are equal.
        Assert.Equal([burnFrames], Gaps(burns).Distinct());
        Assert.Equal([healFrames], Gaps(heals).Distinct());

        static IEnumerable<int> Gaps(List<int> frames) => frames.Zip(frames.Skip(1), (first, next) => next - first);
    }
}
