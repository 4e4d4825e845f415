/*
 * Watches towers shoot at dummies in an arena: which targets a volley picks, how far apart shots
 * come, and what becomes of a shot whose target or tower goes away. Change alters a tower's stats
 * in mid-battle, and ShootingRange.InPlay finds the projectiles in the air.
 */
using static Game.EntityStatsKey;

namespace Game.Tests;

public sealed class NormalAttackTests
{
    /// <summary>
    /// The marks stand for the targets in order of arrival. An amount of 2.5 reaches three, so the
    /// half counts as a whole target.
    /// </summary>
    [Theory]
    [InlineData(0, false, "---")]
    [InlineData(1, false, "x--")]
    [InlineData(2.5f, false, "xxx")]
    [InlineData(1, true, "--x")]
    [InlineData(2, true, "x-x")]
    public void A_volley_takes_the_priority_target_and_then_those_that_came_first(
        float amount, bool lastHasPriority, string hit)
    {
        using var game = Arena.Open();
        var tower = game.BuildLoneTower(BuildingType.Archer);
        // With an amount of zero the tower holds its fire until all three dummies stand in place.
        Change(tower, AttackTargetAmount, 0);
        List<Entity> targets = [];
        // Later dummies stand nearer, so a choice by distance instead of arrival would give
        // another pattern.
        foreach (var distance in new[] { 2, 1.5f, 1 })
        {
            targets.Add(game.PlaceDummy(0, distance));
            game.Run(0.1f);
        }

        if (lastHasPriority)
            tower.Object.Get<EntityBattleSpell_NormalAttack>().SetPriority(targets[^1]);
        Change(tower, AttackTargetAmount, amount);
        game.Run(2);

        Assert.Equal(hit, string.Concat(targets.Select(target => target.Damage() > 0 ? 'x' : '-')));
    }

    [Fact]
    public void Shots_come_at_the_rate_plus_the_wind_up_and_resume_after_a_rate_of_zero()
    {
        using var game = Arena.Open();
        var tower = game.BuildLoneTower(BuildingType.Archer);
        var dummy = game.PlaceDummy();
        // At a rate of 2, for instance, half a second passes between shots, plus the wind-up
        // before each one leaves.
        var period = 1 / tower.Read(AttackRateFinal) + GameContent.Current.Towers.Archer.Shot.DelayAfterAnim;

        game.NextHit(dummy);
        var first = Time.Now;
        game.NextHit(dummy);
        Assert.InRange(Time.Now - first, period, period + 0.05);

        Change(tower, AttackRateModifier, 0);
        var damage = dummy.Damage();
        game.Run(5);
        Assert.Equal(damage, dummy.Damage());

        Change(tower, AttackRateModifier, 1);
        game.Run(2 * period);
        Assert.True(dummy.Damage() > damage);
    }

    [Fact]
    public void A_shot_in_the_air_neither_follows_nor_hurts_the_targets_next_life()
    {
        using var game = Arena.Open();
        var tower = game.BuildLoneTower(BuildingType.Archer);
        var dummy = game.PlaceDummy(2);
        game.RunUntil(() => ShootingRange.InPlay<BattleProjectile>().Count > 0);
        var arrow = ShootingRange.InPlay<BattleProjectile>()[0];

        dummy.Set(EntityAction.Release).Forget();
        Assert.Same(dummy, game.PlaceDummy(0, 9));
        // The arrow flies on to where the first life stood, 2 from the tower, although the same
        // object now lives elsewhere.
        game.RunUntil(() => !arrow.IsOut, withinSeconds: 2);

        Assert.Equal(0, dummy.Damage());
        Assert.InRange(arrow.Position.X - tower.Position.X, 1.9f, 2.1f);
    }

    [Theory]
    [InlineData(BuildingType.Archer)]
    [InlineData(BuildingType.Cannon)]
    [InlineData(BuildingType.Mage)]
    public void A_shot_in_the_air_lands_although_its_tower_is_gone(BuildingType kind)
    {
        using var game = Arena.Open();
        var tower = game.BuildLoneTower(kind, level: 5);
        var dummy = game.PlaceDummy(2);
        game.RunUntil(() => ShootingRange.InPlay<BattleProjectile>().Count > 0);

        tower.Set(EntityAction.Destroy).Forget();
        game.Run(3);

        Assert.True(dummy.Damage() > 0);
        Assert.Empty(ShootingRange.InPlay<BattleProjectile>());
    }

    /// <summary>
    /// Update goes out after the stat is written, so whatever it works out uses the new value.
    /// </summary>
    private static void Change(Entity unit, EntityStatsKey key, float value)
    {
        unit.SetStat(key, value).Forget();
        unit.Set(EntityAction.Update).Forget();
    }
}
