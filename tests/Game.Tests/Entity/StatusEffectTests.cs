/*
 * Tests how timed effects change a unit, overlap, run out and end with it. Effects come from the
 * EntityBattleEffectData factories and go on through AddEffect; the tests then run the arena to
 * shortly before or after an expiry and read the stats, position or health.
 */
using static Game.EntityBattleEffectData;
using static Game.EntityStatsKey;

namespace Game.Tests;

public sealed class StatusEffectTests
{
    [Fact]
    public void Slows_add_up_to_a_standstill_and_each_gives_its_share_back()
    {
        using var game = Arena.Open();
        var unit = game.SpawnEnemy(MobType.Goblin);
        // Each slow takes 0.5, so three bring 1 to -0.5, which counts as a standstill. When the
        // two short ones end, 0.5 is left; had the sum been cut off at zero, giving back two
        // shares would already read 1.
        foreach (var seconds in new[] { 1, 1, 2 })
            unit.AddEffect(Slow(seconds)).Forget();
        var start = unit.Position;

        game.Run(0.9f);
        Assert.Equal(start, unit.Position);
        game.Run(0.6f);
        Assert.Equal((0.5f, 0.5f), (unit.Read(MoveSpeedModifier), unit.Read(AttackRateModifier)));
        Assert.NotEqual(start, unit.Position);
        game.Run(0.6f);
        Assert.Equal((1, 1), (unit.Read(MoveSpeedModifier), unit.Read(AttackRateModifier)));
    }

    [Theory]
    [InlineData("Stun", "Slow")]
    [InlineData("Stun", "Stun")]
    [InlineData("Stun", "PhaseOut")]
    [InlineData("PhaseOut", "Slow")]
    [InlineData("PhaseOut", "Stun")]
    public void A_held_unit_stays_for_its_whole_time_whatever_else_ends(string longer, string shorter)
    {
        static EntityBattleEffectData Named(string name, float seconds) =>
            name switch { "Stun" => Stun(seconds), "Slow" => Slow(seconds), _ => PhaseOut(seconds) };

        using var game = Arena.Open();
        var unit = game.SpawnEnemy(MobType.Goblin);
        game.Run(0.5f);
        unit.AddEffect(Named(longer, 2)).Forget();
        unit.AddEffect(Named(shorter, 0.5f)).Forget();
        var place = unit.Position;

        // The shorter effect ended at 0.5 seconds and must not have released the unit, which the
        // longer one holds until 2.
        game.Run(1.9f);
        Assert.Equal(place, unit.Position);
        game.Run(0.6f);
        Assert.NotEqual(place, unit.Position);
        Assert.Equal(EntityState.Walk, unit.EntityState);
    }

    [Fact]
    public void An_enemy_that_wakes_from_a_stun_is_sorted_by_its_place_again()
    {
        using var game = Arena.Open();
        var unit = game.PlaceDummy();
        unit.AddEffect(Stun(0.2f)).Forget();
        game.Run(0.3f);

        unit.Position = game.RoadNear(unit.Position + new Vector2(2, -3));
        game.Step();

        Assert.Equal(DrawOrder.At(unit.Position), unit.Object.Get<EntityAnimHandler>().SkeletonCharacter!.Order);
    }

    [Fact]
    public void A_changed_stat_comes_back_with_the_last_effect_and_an_endless_one_only_on_removal()
    {
        using var game = Arena.Open();
        var unit = game.PlaceDummy();
        var aura = StatsModifier(DamageSendModifier, Endless, 0.5f);
        unit.AddEffect(aura).Forget();
        // Adding the same aura twice counts once: the modifier reads 1.5 below, not 2.
        unit.AddEffect(aura).Forget();
        unit.AddEffect(StatsChange(DamageReceiveModifier, 1, 1.3f, 1, isStackable: true)).Forget();
        unit.AddEffect(StatsChange(DamageReceiveModifier, 2, 1.3f, 1, isStackable: true)).Forget();

        // The one-second change has ended here, but may not restore the stat while the two-second
        // one still runs.
        game.Run(1.5f);
        Assert.Equal(1.3f, unit.Read(DamageReceiveModifier));
        game.Run(1);
        Assert.Equal((1, 1.5f), (unit.Read(DamageReceiveModifier), unit.Read(DamageSendModifier)));
        unit.RemoveEffect(aura).Forget();
        Assert.Equal(1, unit.Read(DamageSendModifier));
    }

    [Fact]
    public void Burns_tick_together_through_armour_and_show_until_the_last_is_out()
    {
        using var game = Arena.Open();
        var unit = game.PlaceDummy();
        var flames = unit.Object.Get<EntityAnimHandler>().SkeletonEffects[(int)EntityAnimEffectType.Burn];
        unit.SetStat(PhysicArmorBase, 1).Forget();
        unit.AddEffect(Burn(1, 8)).Forget();
        unit.AddEffect(Burn(3, 4)).Forget();

        // Full physical armour takes nothing off. Ticks come four times a second: 8 / 4 + 4 / 4 =
        // 3 while both burn, and 1 once the one-second burn is out.
        Assert.Equal(3, game.NextHit(unit), 0.02f);
        game.Run(1.5f);
        Assert.Equal(1, game.NextHit(unit), 0.02f);
        Assert.True(flames.Visible);
        game.Run(2);
        Assert.False(flames.Visible);
        Assert.Empty(ShootingRange.InPlay<EntityBattleEffect>());
    }

    [Fact]
    public void No_effect_outlives_its_unit_not_even_that_of_the_killing_hit()
    {
        using var game = Arena.Open();
        var unit = game.PlaceDummy();
        unit.AddEffect(Slow(1)).Forget();
        unit.ReceiveDamage(new() { TrueDamage = 1e9f, EffectData = Slow(1) }).Forget();
        Assert.Empty(ShootingRange.InPlay<EntityBattleEffect>());

        game.RunUntil(() => !unit.IsOut);
        Assert.Same(unit, game.PlaceDummy());
        // Longer than the slow would have lasted: a share given back late would raise the modifier
        // of the new life to 1.5.
        game.Run(1.5f);
        Assert.Equal(1, unit.Read(MoveSpeedModifier));
    }
}
