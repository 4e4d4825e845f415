/*
 * Checks the towers themselves: permanent upgrades, damage rolls, blasts, modifiers, looks and
 * attack animations, and finally the check on tuning data. Most tests open an arena, build a tower
 * and read its stats or the damage done to dummies. Damage has two stages: `RollDamage` yields a
 * hit without applying it, and `ReceiveDamage` applies one to a target together with its effects.
 * This lets a test examine thousands of rolls on a dummy that is still unhurt.
 */
using static Game.BuildingType;
using static Game.EntityStatsKey;

namespace Game.Tests;

public sealed class TowerTests
{
    /// <summary>
    /// Each array follows the order of `columns` in the test. The third value, for example, is the
    /// barracks' cost, which falls to 0.9 with the first upgrade, while the others rise or stay.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1f, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(1, new[] { 1.05f, 1, 0.9f, 1.1f, 1, 1, 1.05f, 1 })]
    [InlineData(2, new[] { 1.05f, 1.1f, 0.9f, 1.1f, 1.1f, 1, 1.05f, 1.15f })]
    [InlineData(3, new[] { 1.05f, 1.1f, 0.9f, 1.1f, 1.1f, 1.1f, 1.15f, 1.15f })]
    [InlineData(4, new[] { 1.1f, 1.15f, 0.9f, 1.1f, 1.1f, 1.1f, 1.15f, 1.15f })]
    public void Permanent_upgrades_raise_the_modifiers(int upgrades, float[] expected)
    {
        using var game = Arena.Open(new() { Upgrades = upgrades });
        (BuildingType Kind, EntityStatsKey Key)[] columns =
        [
            (Archer, PhysicDamageModifier), (Archer, AttackRangeModifier), (Barrack, CostModifier),
            (Cannon, PhysicDamageModifier), (Cannon, AttackAOEModifier), (Cannon, AttackRangeModifier),
            (Mage, AttackRangeModifier), (Mage, MagicDamageModifier),
        ];

        // A missing stat becomes 0, which no row expects, so it fails the comparison and does not
        // go unnoticed.
        var actual = columns.Select(c => BuildingManager.Instance.GetBuildingStats(c.Kind, 3).Read(c.Key) ?? 0);

        // Rounding removes the tiny errors of float arithmetic, which would break an exact
        // comparison with 1.15.
        Assert.Equal(expected, actual.Select(value => MathF.Round(value, 3)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Permanent_upgrades_unlock_each_towers_damage_rules(int upgrades)
    {
        using var game = Arena.Open(new() { Upgrades = upgrades });
        var (archer, cannon, mage) = (game.BuildTower(Archer), game.BuildTower(Cannon), game.BuildTower(Mage));
        var (bare, armoured) = (game.PlaceDummy(), game.PlaceDummy());
        armoured.SetStat(PhysicArmorBase, 0.1f).Forget();
        static List<BattleSendDamageData> Rolls(Entity tower, Entity target) =>
            [.. Enumerable.Range(0, 2000).Select(_ => tower.RollDamage(target).Now())];
        static double Criticals(List<BattleSendDamageData> rolls) => rolls.Average(hit => hit.IsCritical ? 1 : 0);

        var arrows = Rolls(archer, bare);
        var best = archer.Read(PhysicDamageBaseMax) * archer.Read(PhysicDamageModifier);
        // From 3 upgrades on, every arrow at an unarmoured target deals the maximum, or 2.25 times
        // that when critical: 20 would become 45. Below that, at least one roll in 2000 has to
        // differ, so a rule unlocked too early fails as well.
        Assert.Equal(upgrades >= 3, arrows.All(hit => hit.PhysicDamage == best * (hit.IsCritical ? 2.25f : 1)));
        // Against armour the rolls still vary at every upgrade count, so the maximum is kept for
        // unarmoured targets.
        Assert.Contains(Rolls(archer, armoured), hit => hit.PhysicDamage < best);
        // The share of criticals is random, and over 2000 rolls 0.3 may come out between 0.26 and
        // 0.34.
        Assert.Equal(upgrades >= 5 ? 0.3 : 0, Criticals(arrows), 0.04);

        var shell = cannon.RollDamage(bare).Now();
        Assert.Equal(upgrades >= 4, shell.PhysicDamagePenetration == 1);

        var bolts = Rolls(mage, bare);
        Assert.Equal(upgrades >= 4 ? 0.1 : 0, Criticals(bolts), 0.03);
        // Only now is the dummy hit, by one shell and one bolt, so the lists below hold at most
        // one effect of each kind. Below the required upgrade count they must be empty.
        bare.ReceiveDamage(shell).Forget();
        bare.ReceiveDamage(bolts[0]).Forget();
        Assert.Equal(upgrades >= 5 ? new[] { 0.5f } : [], bare.Running("Slow").Select(slow => slow.Duration));
        Assert.Equal(
            upgrades >= 4 ? new[] { 3f } : [], bare.Running("DamageSendModifier").Select(hex => hex.Duration));
        Assert.Equal(upgrades >= 4 ? 0.75f : 1, bare.Read(DamageSendModifier));
    }

    [Fact]
    public void A_blast_deals_one_roll_to_every_enemy_in_its_circle()
    {
        using var game = Arena.Open();
        // The stat is in the game's distance units and has to be scaled before it can serve as an
        // offset in the arena.
        var radius = game.BuildLoneTower(Cannon).Read(AttackAOEFinal) * GameConstant.DistanceUnitScale;
        var aimed = game.PlaceDummy(1);
        // The step comes while the aimed dummy stands alone, so the tower has only that one to
        // choose as its target.
        game.Step();
        var (near, far) = (game.PlaceDummy(1, radius), game.PlaceDummy(1, radius + 0.3f));
        var absent = game.PlaceDummy(1.1f);
        // This dummy stands well inside the circle but is phased out for 30 seconds, so the blast
        // must pass over it.
        absent.AddEffect(EntityBattleEffectData.PhaseOut(30)).Forget();

        var damage = game.NextHit(aimed);

        // Comparing for equal damage proves that the blast rolls once for all and not once per
        // enemy.
        Assert.Equal((damage, 0, 0), (near.Damage(), far.Damage(), absent.Damage()));
    }

    [Fact]
    public void A_modifier_running_across_an_upgrade_stays_in_force_and_ends_without_a_trace()
    {
        using var game = Arena.Open();
        var tower = game.BuildLoneTower(Archer);
        // The modifier takes 0.25 off a base of 1. It must still give 0.75 after the upgrade has
        // changed the tower's stats, and its removal must lead back to exactly 1.
        var aura = EntityBattleEffectData.StatsModifier(AttackRateModifier, EntityBattleEffectData.Endless, -0.25f);
        tower.AddEffect(aura).Forget();

        Assert.True(game.Battle.Upgrade(game.LoneSlot()));
        Assert.Equal((2, 0.75f), (tower.Level().Now(), tower.Read(AttackRateModifier)));
        tower.RemoveEffect(aura).Forget();
        Assert.Equal(1, tower.Read(AttackRateModifier));
    }

    [Fact]
    public void The_look_follows_the_level_up_to_four_and_a_rebuilt_tower_starts_over()
    {
        using var game = Arena.Open(new() { Hero = HeroType.Barahir });
        var tower = game.BuildLoneTower(Archer, level: 6);
        var anim = tower.Object.Get<BuildingAnimHandler>();
        (string, int) Look() =>
            (anim.SkeletonTower.Clip.Name, anim.Looks.Index().Single(look => look.Item.Character!.IsLive).Index);
        // There are four looks, with indices 0 to 3, so a level 6 tower keeps the one it reached
        // at level 4.
        Assert.Equal(("Archer_BuildingUP03", 3), Look());

        Assert.True(game.Battle.Sell(game.LoneSlot()));
        Assert.Same(tower, game.BuildLoneTower(Archer));
        Assert.Equal(("Archer_BuildingUP00", 0), Look());

        var dummy = game.PlaceDummy();
        game.NextHit(dummy);
        // The same tower object marked its targets at level 6. Back at level 1 it must not, so the
        // target still reads 1.
        Assert.Equal(1, dummy.Read(DamageReceiveModifier));
    }

    /// <summary>
    /// The animation speed follows the attack rate only between limits: 2 is held at 1.5 and 0.3 is
    /// raised to 0.5, while 1.2 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(Archer, EntityAnimSide.Up, 2, "U_Attack1", 1.5f)]
    [InlineData(Mage, EntityAnimSide.Right, 1.2f, "S_Attack1", 1.2f)]
    [InlineData(Cannon, EntityAnimSide.Up, 0.3f, "D_Attack1", 0.5f)]
    public void The_crew_attacks_at_the_towers_pace_and_shoots_from_the_side_it_holds_its_weapon_on(
        BuildingType kind, EntityAnimSide side, float rate, string clip, float speed)
    {
        using var game = Arena.Open();
        var tower = game.BuildLoneTower(kind);
        var crew = tower.Object.Get<BuildingAnimHandler>().SkeletonCharacter!;
        var muzzle = tower.Object.Get<EntityBattleSpell_AttackWithProjectile>().TransProjectileStart[(int)side];
        tower.SetStat(AttackRateBase, rate).Forget();

        // An attack to the left comes first, so the second call has to replace its clip and side
        // and cannot rely on a fresh state.
        tower.PlayAnim(EntityAnimType.Attack, EntityAnimSide.Left).Forget();
        tower.PlayAnim(EntityAnimType.Attack, side).Forget();

        Assert.Equal((clip, speed, false), (crew.Clip.Name, crew.Speed, crew.Loops));
        // The muzzle must lie to the right of the crew for the right side, and must not for the
        // others.
        Assert.Equal(side == EntityAnimSide.Right, muzzle.Position.X > crew.Position.X);
    }

    [Theory]
    [InlineData(2, 1, "towers.json: mage.passive: needs 3 tiers, not 2")]
    [InlineData(3, 0, "towers.json: mage.passive[0].attackTargetAmount: must be above 0")]
    public void Bad_tuning_is_named_by_file_and_field(int count, float value, string message)
    {
        // All tiers share one value, so with 0 each of the three is bad, yet the message names
        // just the first. Two tiers with a good value fail on the count alone.
        var tiers = Enumerable.Repeat(new EntityBattleSpell_MagePassiveConfig(value), count).ToList();

        var fault = Assert.Throws<ContentException>(
            () => TuningCheck.RunTiers("towers.json", "mage.passive", tiers, 3));

        Assert.Equal(message, fault.Message);
    }
}
