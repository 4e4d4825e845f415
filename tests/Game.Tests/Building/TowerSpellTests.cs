/*
 * Checks the spells that towers gain from the chosen hero and from their own level, against the
 * tuning data the game itself uses. A test opens an arena with a given hero and upgrades, builds a
 * tower, places dummies and waits for hits before it reads stats, running effects or damage.
 * Several tests sell the tower midway, so that whatever happens afterwards can come only from
 * effects already at work. Tiers count from 0 in the data, whereas levels count from 1.
 */
using static Game.BuildingType;
using static Game.EntityStatsKey;

namespace Game.Tests;

public sealed class TowerSpellTests
{
    private static TowerContent Data => GameContent.Current.Towers;

    private static List<EntityBattleSpell_CannonSpellObject> Fires =>
        ShootingRange.InPlay<EntityBattleSpell_CannonSpellObject>();

    /// <summary>
    /// A null tier means that the hero does not help this tower, which then keeps its own value.
    /// Level 3 with 4 upgrades expects tier 1 plus 0.1, while level 10 with 3 upgrades expects tier
    /// 4 without the bonus.
    /// </summary>
    [Theory]
    [InlineData(HeroType.Finwe, 2, 0, 0, 0)]
    [InlineData(HeroType.Finwe, 3, 4, 1, 0.1f)]
    [InlineData(HeroType.Finwe, 10, 3, 4, 0)]
    [InlineData(HeroType.Durin, 10, 4, null, 0)]
    public void Finwes_archers_pierce_armour(HeroType hero, int heroLevel, int upgrades, int? tier, float bonus)
    {
        using var game = Arena.Open(new() { Hero = hero, HeroLevel = heroLevel, Upgrades = upgrades });
        var tower = game.BuildLoneTower(Archer);
        // The tower's own value is read before its first shot, while the hero's passive has not
        // yet changed it.
        var (dummy, own) = (game.PlaceDummy(), tower.Read(PhysicDamagePenetration));

        game.NextHit(dummy);
        game.NextHit(dummy);

        var expected = tier is { } index ? Data.Archer.Passive[index].PhysicDamagePenetration + bonus : own;
        Assert.Equal(expected, tower.Read(PhysicDamagePenetration));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void A_hero_level_outside_one_to_ten_leaves_the_passive_that_the_tower_has(int level)
    {
        using var game = Arena.Open(new() { Hero = HeroType.Finwe, HeroLevel = 4 });
        var tower = game.BuildLoneTower(Archer);
        var hero = game.Battle.Hero;
        // The level is overwritten after the tower was built under a level 4 hero, whose tier is
        // 1. With 0 or 11 that tier must remain, neither cleared nor replaced.
        hero.Set(EntityAction.SetStats, hero.Stats().Now() with { Level = level }).Forget();
        tower.Set(EntityAction.Update).Forget();

        var dummy = game.PlaceDummy();
        game.NextHit(dummy);
        game.NextHit(dummy);

        Assert.Equal(Data.Archer.Passive[1].PhysicDamagePenetration, tower.Read(PhysicDamagePenetration));
    }

    [Fact]
    public void Istaris_mages_strike_several_targets_from_their_second_volley()
    {
        using var game = Arena.Open(new() { Hero = HeroType.Istari, HeroLevel = 9 });
        var own = game.BuildLoneTower(Mage).Read(AttackTargetAmount);
        var dummies = Enumerable.Range(0, 6).Select(_ => game.PlaceDummy()).ToList();
        int Hurt() => dummies.Count(dummy => dummy.Damage() > 0);

        game.RunUntil(() => Hurt() > 0);
        // The first volley still strikes the tower's own number of targets.
        Assert.Equal(own, Hurt());
        game.NextHit(dummies[0]);
        // The short run lets the rest of the volley land. Damage adds up, so `Hurt` counts dummies
        // struck by either volley, and the equality holds only if the second strikes the earlier
        // targets again.
        game.Run(0.2f);
        Assert.Equal(Data.Mage.Passive[4].AttackTargetAmount, Hurt());
    }

    [Fact]
    public void Durins_cannons_sometimes_stun_the_whole_blast_in_place_of_slowing_it()
    {
        const int Shots = 100;
        using var game = Arena.Open(new() { Hero = HeroType.Durin, HeroLevel = 10, Upgrades = 5 });
        game.BuildLoneTower(Cannon);
        Entity[] dummies = [game.PlaceDummy(1), game.PlaceDummy(1.2f)];
        var stuns = 0;

        for (var shot = 0; shot < Shots; shot++)
        {
            game.NextHit(dummies[0]);
            var stunned = dummies[0].Running("Stun").Count;
            stuns += stunned;
            // `stunned` must be 0 or 1, and both dummies must agree: a stun gives (1, 0) and a
            // plain shot (0, 1), so neither both effects nor a mixed blast passes.
            Assert.All(dummies, dummy =>
                Assert.Equal((stunned, 1 - stunned), (dummy.Running("Stun").Count, dummy.Running("Slow").Count)));
        }

        // The rate is a matter of chance, so 100 shots are compared with a wide tolerance: for a
        // rate of 0.4, anything from about 25 to 55 stuns would pass.
        Assert.Equal(Data.Cannon.Passive[4].Rate, stuns / (float)Shots, 0.15f);
    }

    /// <summary>
    /// Level 4 is the last without the mark, level 5 has tier 0 and level 7 has tier 2. An unmarked
    /// target reads 1.
    /// </summary>
    [Theory]
    [InlineData(4, 4, null, 0)]
    [InlineData(5, 0, 0, 0)]
    [InlineData(7, 4, 2, 0.1f)]
    public void Archers_mark_their_target_from_level_five_until_they_are_sold(
        int level, int upgrades, int? tier, float bonus)
    {
        using var game = Arena.Open(new() { Upgrades = upgrades });
        game.BuildLoneTower(Archer, level);
        var dummy = game.PlaceDummy();

        game.NextHit(dummy);
        Assert.Equal(tier is { } i ? Data.Archer.Spell[i].Modifier + bonus : 1, dummy.Read(DamageReceiveModifier));

        Assert.True(game.Battle.Sell(game.LoneSlot()));
        // Outlasts the mark of the highest tier by a second, so a mark set just before the sale
        // has run out, and no tower is left to renew it.
        game.Run(Data.Archer.Spell[^1].Duration + 1);
        Assert.Equal(1, dummy.Read(DamageReceiveModifier));
    }

    [Fact]
    public void A_banished_enemy_is_struck_and_comes_back_although_the_mage_is_sold()
    {
        using var game = Arena.Open();
        game.BuildLoneTower(Mage, level: 6);
        // Tiers start at level 5, so a level 6 mage uses index 1.
        var (dummy, config) = (game.PlaceDummy(), Data.Mage.Spell[1]);
        game.RunUntil(() => dummy.EntityState == EntityState.PhaseOut, withinSeconds: 200);
        var banishedAt = Time.Now;

        Assert.True(game.Battle.Sell(game.LoneSlot()));

        // With the mage gone, the next hit can only be the banishment's own. It falls when the
        // duration ends, which is why the time is compared right after it.
        Assert.Equal(config.MagicDamage, game.NextHit(dummy), 0.05f);
        Assert.Equal(config.Duration, Time.Now - banishedAt, 0.05);
        game.Run(0.1f);
        Assert.Equal(EntityState.Walk, dummy.EntityState);
    }

    [Fact]
    public void Burning_ground_ignites_on_entry_and_on_leaving_and_outlasts_its_cannon()
    {
        using var game = Arena.Open();
        game.BuildLoneTower(Cannon, level: 5);
        var (dummy, config) = (game.PlaceDummy(), Data.Cannon.Spell[0]);
        game.RunUntil(() => dummy.Running("Burn").Count > 0);
        Assert.Equal(config.Duration, dummy.Running("Burn")[0].Duration, 0.05f);

        Assert.True(game.Battle.Sell(game.LoneSlot()));
        // One hit of the burn deals a quarter of the damage per second: a DPS of 8 would give hits
        // of 2.
        Assert.Equal(config.DPS / 4, game.NextHit(dummy), 0.02f);
        // Three units take the dummy out of the fire. Leaving adds a second burn behind the first,
        // with a duration of 5 seconds of its own.
        dummy.Position += new Vector2(0, 3);
        game.Step();
        Assert.Equal(5, dummy.Running("Burn")[1].Duration, 0.05f);

        Assert.Single(Fires);
        game.Run(config.Duration);
        Assert.Empty(Fires);
    }

    [Fact]
    public void A_shell_lights_its_fire_before_its_blast_strikes()
    {
        using var game = Arena.Open();
        game.BuildLoneTower(Cannon, level: 5);
        var dummy = game.PlaceDummy();

        game.RunUntil(() => Fires.Count > 0);
        // The fire is already there while the dummy is unhurt, and the blast must follow within a
        // tenth of a second.
        Assert.Equal(0, dummy.Damage());
        game.RunUntil(() => dummy.Damage() > 0, withinSeconds: 0.1f);
    }

    [Fact]
    public void A_cannon_lights_eight_fires_and_then_one_every_twenty_seconds()
    {
        using var game = Arena.Open();
        game.BuildLoneTower(Cannon, level: 7);
        game.PlaceDummy();
        // Fires are told apart by their lease, so one seen in several samples counts once.
        HashSet<Lease> lit = [];
        game.RunUntil(() => Fires.Count > 0);

        // Sampling for 55 seconds covers the fires due after about 20 and 40 seconds but not the
        // one after 60, hence 8 + 2.
        for (var second = 0; second < 55; second++)
        {
            lit.UnionWith(Fires.Select(fire => fire.Lease));
            game.Run(1);
        }

        Assert.Equal(8 + 2, lit.Count);
    }

    [Fact]
    public void A_restart_in_the_thick_of_it_leaves_nothing_of_the_towers_behind()
    {
        using var game = Arena.Open(new() { Upgrades = 5 });
        // The great health keeps each goblin alive as a target until fires and projectiles are in
        // play at the same moment.
        foreach (var kind in new[] { Archer, Barrack, Mage, Cannon })
            game.PlaceEnemy(MobType.Goblin, game.BuildTower(kind, level: 7).Position + Vector2.UnitX, health: 1e6f);
        game.RunUntil(() => Fires.Count > 0 && ShootingRange.InPlay<BattleProjectile>().Count > 0);

        game.Menus.Restart();

        Assert.Same(game.Battle.Hero, Assert.Single(ShootingRange.InPlay<Entity>()));
        // Searches the components of the scene's objects as well, and not just what counts as
        // being in play.
        Assert.DoesNotContain(
            Scene.Objects.SelectMany(found => found.Components),
            left => left is BattleProjectile or BattleFlourish or EntityBattleEffect
                or EntityBattleSpell_CannonSpellObject);
    }
}
