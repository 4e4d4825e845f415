/*
 * Checks the soldiers of a barracks: how they meet enemies, return to their posts, take on
 * upgrades and leave. A test builds the tower, usually waits with AllAreIdle until the soldiers
 * have reached their posts, then disturbs them and lets the game run. Garrison gives access to the
 * barracks' spell, whose GuardRange is the circle that hands enemies to soldiers. Field.Soldiers
 * is the live list of the SoldierManager, so tests copy it or hold single soldiers before they
 * kill any.
 */
namespace Game.Tests;

public sealed class SoldierTests
{
    [Theory]
    [InlineData(MobType.Goblin)]
    [InlineData(MobType.Uruk)]
    [InlineData(MobType.Morannon)]
    public void Soldiers_stop_an_enemy_kill_it_and_return_to_their_posts(MobType kind)
    {
        using var game = Arena.Open();
        game.BuildTower(BuildingType.Barrack, level: 4);
        game.RunUntil(AllAreIdle);
        // ToList fixes the positions now. A lazy query would read them after the fight and compare
        // each soldier with itself.
        var posts = Field.Soldiers.Select(soldier => soldier.Position).ToList();

        var enemy = game.SpawnEnemy(kind);
        // Waiting for the duel before the death shows that the enemy was stopped and not merely
        // killed on its way.
        game.RunUntil(() => enemy.EntityState == EntityState.Duel);
        game.RunUntil(() => enemy.EntityState == EntityState.Death);
        game.RunUntil(AllAreIdle, withinSeconds: 3);

        Assert.All(Field.Soldiers.Zip(posts), pair => Assert.InRange(pair.First.DistanceTo(pair.Second), 0, 0.2f));
    }

    [Fact]
    public void A_soldier_on_its_way_turns_to_a_newly_assigned_enemy()
    {
        using var game = Arena.Open();
        var barracks = game.BuildTower(BuildingType.Barrack);
        game.RunUntil(AllAreIdle);
        var soldier = Field.Soldiers[2];
        // The two are copied out first, because killing them may change the list that is being
        // walked.
        Field.Soldiers.Take(2).ToList().ForEach(Arena.Kill);
        var post = Garrison(barracks).GuardRange.Position;

        // The two goblins stand on opposite sides of the post, 2.2 apart. The second appears while
        // the soldier walks to the first, so damage on the second proves that it turned round.
        game.PlaceDummy(post + new Vector2(0, 1.1f));
        game.RunUntil(() => soldier.EntityState == EntityState.Walk);
        var second = game.PlaceDummy(post - new Vector2(0, 1.1f));
        game.Run(2);

        Assert.Equal(EntityState.Duel, soldier.EntityState);
        Assert.True(second.Lost() > 0);
    }

    [Fact]
    public void An_enemy_is_handed_out_once_for_each_stay_in_the_circle()
    {
        using var game = Arena.Open();
        var circle = Garrison(game.BuildTower(BuildingType.Barrack)).GuardRange;
        game.RunUntil(AllAreIdle);
        var enemy = game.PlaceDummy(circle.Position);

        // The second pass proves that leaving the circle clears the enemy's entry, so that it is
        // handed out again when it returns.
        for (var stay = 0; stay < 2; stay++)
        {
            enemy.Position = circle.Position;
            game.Run(1);
            Assert.Equal([enemy], circle.DuelingEntity);
            // Three soldiers are free, but only one may take a single enemy.
            Assert.Single(Field.Soldiers, soldier => soldier.EntityState == EntityState.Duel);

            enemy.Position += new Vector2(0, 2);
            // The jump out of the circle is noticed only as the game advances.
            game.Step();
            game.RunUntil(() => circle.DuelingEntity.Count == 0 && AllAreIdle(), withinSeconds: 2);
        }
    }

    [Fact]
    public void Soldiers_whose_anchors_lie_beside_the_road_come_to_rest_at_its_edge()
    {
        using var game = Arena.Open();
        var barracks = game.BuildTower(BuildingType.Barrack);
        var ground = game.Battle.Map.Ground;
        // Makes sure of the premise: the tower has no ground within 0.4, so an anchor placed on it
        // really is off the road.
        Assert.False(ground.TrySample(barracks.Position, 0.4f, out _));

        Garrison(barracks).SetAnchor(barracks.Position).Forget();
        game.RunUntil(AllAreIdle, withinSeconds: 10);

        Assert.All(Field.Soldiers, soldier => Assert.True(ground.TrySample(soldier.Position, 0.1f, out _)));
    }

    [Fact]
    public void Barahirs_bonus_survives_an_upgrade_and_the_bar_follows_the_maximum()
    {
        using var game = Arena.Open(new() { Hero = HeroType.Barahir, HeroLevel = 4 });
        var slot = game.Battle.Map.BuildingSlots[0];
        game.BuildTower(BuildingType.Barrack, level: 2, slot);
        var veteran = Field.Soldiers[0];
        // The upgrade thus meets a garrison with a gap, and has to serve both veterans and a
        // newcomer.
        Field.Soldiers[1].Kill();
        var look = veteran.Look();

        Assert.True(game.Battle.Upgrade(slot));
        game.RunUntil(() => !Field.Soldiers.Any(soldier => soldier.Health() == 0) && Field.Soldiers.Count == 3);

        var stats = SoldierManager.Instance.GetSoldierStats(SoldierType.BarrackGuard, 3);
        // The hero's bonus is added to the soldier's own modifier, not multiplied with it: a base
        // of 200, a modifier of 1 and a bonus of 0.1 would give 220.
        var health = stats.HealthBase * (stats.HealthModifier + Field.Tuning.SoldierPassive[1].HealthModifier);
        Assert.All(Field.Soldiers, soldier => Assert.Equal(health, soldier.Bar()!.MaxHealth, 0.01));
        Assert.Equal(health, veteran.Read(EntityStatsKey.HealthFinal), 0.01);
        Assert.Equal(health, Field.Soldiers[^1].Health(), 0.01);
        // The upgrade to level 3 must swap the skeleton as well as the numbers.
        Assert.NotSame(look, veteran.Look());
    }

    /// <summary>
    /// Bonuses pile up row by row: radius from the second upgrade, armour from the third, magic
    /// damage from the fourth, health from the fifth.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0, 0)]
    [InlineData(2, 1.1f, 1, 0, 0)]
    [InlineData(3, 1.1f, 1.1f, 0, 0)]
    [InlineData(4, 1.1f, 1.1f, 2, 0)]
    [InlineData(5, 1.1f, 1.1f, 2, 0.25f)]
    public void Each_permanent_upgrade_adds_a_bonus(int upgrades, float radius, float armor, float magic, float health)
    {
        using var game = Arena.Open(new() { Upgrades = upgrades });
        var barracks = game.BuildTower(BuildingType.Barrack);
        var soldier = Field.Soldiers[0];
        // Equal bounds take the chance out of the roll, so that the magic part is exactly 2 for 10
        // physical damage.
        soldier.SetStat(EntityStatsKey.PhysicDamageBaseMin, 10).Forget();
        soldier.SetStat(EntityStatsKey.PhysicDamageBaseMax, 10).Forget();

        Assert.Equal(radius, Garrison(barracks).GuardRange.InrangeEntity.Circle.Radius, 0.001);
        Assert.Equal(armor, soldier.Read(EntityStatsKey.PhysicArmorModifier), 0.001);
        Assert.Equal(armor, soldier.Read(EntityStatsKey.MagicArmorModifier), 0.001);
        Assert.Equal(magic, soldier.RollDamage(soldier).Now().MagicDamage);
        // The stage's own scale is the starting point, and the upgrade adds to it: 1 would become
        // 1.25.
        var scale = MapManager.Instance.Stage.AlliesHealthScale;
        Assert.Equal(scale + health, soldier.Read(EntityStatsKey.HealthModifier), 0.001);
    }

    [Fact]
    public void A_soldier_that_dies_as_it_is_released_leaves_once()
    {
        using var game = Arena.Open();
        var barracks = game.BuildTower(BuildingType.Barrack);
        var soldiers = Field.Soldiers.ToList();
        List<Entity> left = [];
        // Each departure is noted as it is announced, so a soldier that left twice would appear
        // twice.
        GameObserver.Register(GameEvent.SoldierDestroy, args => left.Add(GameEvent.ReadDestroy(args)));

        soldiers[0].Kill();
        soldiers[1].Kill();
        soldiers[1].Set(EntityAction.Release).Forget();
        barracks.Set(EntityAction.Release).Forget();
        game.Run(1);

        // The soldier released by hand goes first, the living one follows with the barracks, and
        // the one that was only killed comes last.
        Assert.Equal([soldiers[1], soldiers[2], soldiers[0]], left);
        Assert.Empty(Field.Soldiers);
    }

    [Fact]
    public void A_soldier_at_a_level_without_a_look_keeps_the_one_it_wears()
    {
        using var game = Arena.Open();
        game.BuildTower(BuildingType.Barrack);
        var soldier = Field.Soldiers.First();
        var worn = soldier.Look();

        // The changed copy of the stats takes hold with the Update that follows. Level 8 has no
        // skeleton of its own.
        soldier.Set(EntityAction.SetStats, soldier.Stats().Now() with { Level = 8 }).Forget();
        soldier.Set(EntityAction.Update).Forget();
        game.Run(0.5f);

        Assert.Same(worn, soldier.Look());
        Assert.True(worn.Object.Active);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Also true for an empty list, so it says something only once a barracks has put its soldiers
    /// out.
    /// </summary>
    private static bool AllAreIdle() => Field.Soldiers.All(soldier => soldier.EntityState == EntityState.Idle);

    private static EntityBattleSpell_BarrackSpell Garrison(Entity barracks) =>
        barracks.Spell<EntityBattleSpell_BarrackSpell>(EntityBattleSpell_BarrackSpell.Name).Now();
}
