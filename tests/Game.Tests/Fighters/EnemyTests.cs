/*
 * Tests enemies through their life in an arena: spawning, looks and clips, blows, auras and
 * spells, death, bounty and release. A typical test places an enemy near a hero or tower, fixes
 * the stats that would blur the result, runs the game for a span and reads health, gold or stats.
 * Expected numbers of spells and auras come from Field.Tuning, whose lists hold level 1 at index
 * 0. A released enemy can return as the same object at the next spawn of its kind, so several
 * tests play two lives to catch leftovers of the first.
 */
namespace Game.Tests;

public sealed class EnemyTests
{
    /// <summary>
    /// Halves round to the even number: 2.5 pays 2 and 3.5 pays 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void A_killed_enemy_lies_a_moment_and_then_pays_its_bounty_once(float bounty, int gold)
    {
        using var game = Arena.Open();
        var goblin = game.SpawnEnemy(MobType.Goblin);
        goblin.SetStat(EntityStatsKey.GoldBounty, bounty).Forget();
        game.Run(2);
        var place = goblin.Position;

        goblin.Kill();
        // The second Kill meets an enemy that is already dying and must not pay or start the wait
        // again.
        goblin.Kill();
        // At 0.35 seconds the body still counts as an enemy and lies where it fell, without its
        // bar; at 0.45 it is gone but not yet paid for.
        game.Run(0.35f);
        Assert.Equal([goblin], game.Battle.Enemies);
        Assert.Equal(place, goblin.Position);
        Assert.Null(goblin.Bar());

        game.Run(0.1f);
        Assert.Empty(game.Battle.Enemies);
        Assert.Empty(Scene.FindAll<MobMoveTarget>());
        Assert.Equal(Arena.Gold, game.Battle.Gold);

        // Half a second after the death, with the coin number where the enemy fell.
        game.RunUntil(() => game.Battle.Gold != Arena.Gold, withinSeconds: 0.1f);
        var coin = Assert.Single(Scene.FindAll<HUD_FloatingText>());
        Assert.Equal($"{gold}", coin.TmpContent.Text);
        Assert.InRange(Vector2.Distance(place, coin.Position), 0, 0.05f);

        game.Run(1);
        Assert.Equal(Arena.Gold + gold, game.Battle.Gold);
    }

    [Fact]
    public void An_enemy_released_while_dying_is_not_taken_out_of_its_next_life()
    {
        using var game = Arena.Open();
        var first = game.SpawnEnemy(MobType.Orc);
        first.Kill();
        first.Set(EntityAction.Release).Forget();

        var second = game.SpawnEnemy(MobType.Orc, level: 3);
        // Longer than a dying enemy stays, so a removal left over from the first life would have
        // struck the second by now.
        game.Run(1);

        Assert.Same(first, second);
        Assert.Equal([second], game.Battle.Enemies);
        Assert.Matches("^._Orc3_Walk1$", second.Look().Clip.Name);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 1)]
    public void An_enemy_is_set_up_in_its_first_look_and_moves_to_its_levels_look_with_its_last_clip(
        int level, int look)
    {
        using var game = Arena.Open();
        // A level 4 goblin leaves the pooled object in its second look, while the next life must
        // start afresh in the first.
        var first = game.SpawnEnemy(MobType.Goblin, level: 4);
        first.Set(EntityAction.Release).Forget();
        var enemy = game.Host.Await(MobManager.Instance.GetMob(MobType.Goblin, level).AsTask());
        var looks = enemy.Object.Get<MobAnimHandler>().Skeletons;
        Assert.Same(first, enemy);

        enemy.SetInTurn(EntityAction.Init, EntityAction.Setup).Forget();
        Assert.Equal([true, false], looks.Select(shown => shown.Object.Active));
        enemy.Set(EntityAction.PlayAnim, EntityAnimType.Idle, EntityAnimSide.Down).Forget();
        enemy.Set(EntityAction.Update).Forget();

        // Exactly the look at the expected index is on: level 2 stays with index 0, level 4 goes
        // to index 1.
        Assert.Equal(looks.Select((_, index) => index == look), looks.Select(shown => shown.Object.Active));
        Assert.Same(looks[look], enemy.Look());
        Assert.Equal("D_Goblin_Idle1", enemy.Look().Clip.Name);
    }

    [Fact]
    public void An_enemy_of_a_level_without_a_look_shows_none_and_warns_until_it_is_set_up_again()
    {
        using var game = Arena.Open();
        var enemy = game.SpawnEnemy(MobType.Goblin, level: 4);
        var looks = enemy.Object.Get<MobAnimHandler>().Skeletons;
        Assert.Equal(0, looks[0].Speed);

        var stats = enemy.Stats().Now();
        // No goblin look covers level 5: Update switches off both and leaves SkeletonCharacter
        // null.
        enemy.Set(EntityAction.SetStats, stats with { Level = 5 }).Forget();
        enemy.Set(EntityAction.Update).Forget();
        game.Step();
        Assert.StartsWith("Invalid [Update|", Assert.Single(game.Errors));
        game.Errors.Clear();
        Assert.Equal([false, false], looks.Select(shown => shown.Object.Active));
        Assert.Equal(0, looks[1].Speed);
        Assert.Null(enemy.Object.Get<MobAnimHandler>().SkeletonCharacter);

        // With no look there is nothing for a later Update to move.
        enemy.Set(EntityAction.SetStats, stats with { Level = 1 }).Forget();
        enemy.Set(EntityAction.Update).Forget();
        game.Run(0.5f);
        Assert.Empty(game.Errors);
        Assert.Equal([false, false], looks.Select(shown => shown.Object.Active));

        // Setup, unlike Update, brings a look back, since it begins with the first one.
        enemy.Set(EntityAction.Setup).Forget();
        Assert.Same(looks[0], enemy.Look());
    }

    [Fact]
    public void A_gate_hides_the_bar_of_an_enemy_until_that_has_walked_out_in_each_of_its_lives()
    {
        using var game = Arena.Open(new() { Stage = 5 });
        var gate = DrawOrder.At(Scene.Objects.First(found => found.Name == "gate").Position);
        var goblin = game.SpawnEnemy(MobType.Goblin);
        var bar = goblin.Bar()!.SliderHealth;

        game.Step();
        Assert.True(bar.Order < gate);
        game.RunUntil(() => bar.Order == DrawOrder.HealthBar, withinSeconds: 5);
        Assert.True(goblin.Look().Order > gate);

        goblin.Kill();
        // Released after it had passed the gate; the next life has to start with its bar behind
        // the gate again.
        goblin.Set(EntityAction.Release).Forget();
        var again = game.SpawnEnemy(MobType.Goblin);
        game.Step();
        Assert.Same(goblin, again);
        Assert.True(again.Bar()!.SliderHealth.Order < gate);
    }

    [Fact]
    public void An_enemy_bar_is_drawn_over_its_head_as_it_walks()
    {
        using var game = Arena.Open(new());
        var goblin = game.SpawnEnemy(MobType.Goblin);
        var head = goblin.Bar()!.Target!;
        var list = new DrawList();
        var seen = new List<Vector2>();
        for (int second = 0; second < 2; second++)
        {
            game.Run(1);
            list.Capture();
            var expected = Camera.Main.WorldToScreen(head.Position);
            // Another bar on the screen would use the same picture, so the frame nearest to the
            // goblin's head is taken.
            var drawn = list.Quads.ToArray()
                .Where(quad => quad.Picture.Name == "hud/parts#health-frame")
                .Select(quad => quad.Transform.Translation)
                .MinBy(at => Vector2.Distance(at, expected));
            Assert.True(Vector2.Distance(expected, drawn) < 0.01f);
            seen.Add(drawn);
        }

        // Proves that the goblin walked between the two samples, so a bar that stayed put could
        // not pass.
        Assert.True(Vector2.Distance(seen[0], seen[1]) > 10);
    }

    [Fact]
    public void A_slowed_enemy_stands_for_a_duel_however_far_its_path_point_has_run_ahead()
    {
        using var game = Arena.Open(new() { Hero = HeroType.Durin });
        var hero = game.Battle.Hero;
        var goblin = game.SpawnEnemy(MobType.Goblin);
        goblin.SetStat(EntityStatsKey.HealthBase, Field.Tough).Forget();
        goblin.SetStat(EntityStatsKey.HealthCurrent, Field.Tough).Forget();
        goblin.AddEffect(EntityBattleEffectData.Slow(8)).Forget();
        // Eight seconds at reduced speed let the path point get well ahead of the body before the
        // hero is set down beside it.
        game.Run(8.5f);

        var place = hero.Position = goblin.Position;
        game.Run(3);
        Assert.Equal(EntityState.Duel, goblin.EntityState);
        Assert.InRange(goblin.DistanceTo(place), 0, 0.05f);

        // Its opponent's death frees it, but not before a stun has run out.
        goblin.AddEffect(EntityBattleEffectData.Stun(2)).Forget();
        hero.Kill();
        // Just short of the stun's 2 seconds, the goblin is still held although the hero is dead.
        game.Run(1.9f);
        Assert.InRange(goblin.DistanceTo(place), 0, 0.05f);
        game.Run(1);
        Assert.True(goblin.DistanceTo(place) > 0.3f);
    }

    [Theory]
    [InlineData(MobType.Goblin)]
    [InlineData(MobType.Orc)]
    public void A_blow_lands_at_the_cue_of_its_clip(MobType kind)
    {
        using var game = Arena.Open(new() { Hero = HeroType.Durin });
        var enemy = game.PlaceEnemy(kind, game.Battle.Hero.Position + new Vector2(0.4f, 0), health: Field.Tough);
        game.RunUntil(() => enemy.Look().Clip.Name.Contains("Attack"));
        var start = Time.Now;

        game.NextHitOn(game.Battle.Hero);

        // Cue times count in the clip's own seconds, so playback speed divides them: a cue at 0.6
        // in a clip played at 1.5 falls 0.4 seconds after the start.
        Assert.Equal(enemy.Look().Clip.CueSeconds / enemy.Look().Speed, Time.Now - start, tolerance: 0.02);
    }

    [Fact]
    public void The_orc_strikes_criticals_and_feeds_on_its_hits()
    {
        using var game = Arena.Open();
        var hero = game.Battle.Hero.Stripped();
        var orc = game.PlaceEnemy(MobType.Orc, game.Midway(), level: 3);
        orc.SetStat(EntityStatsKey.PhysicDamageBaseMin, 10).Forget();
        orc.SetStat(EntityStatsKey.PhysicDamageBaseMax, 10).Forget();

        // Equal limits leave the critical as the only chance in a roll: 10, or 18 with it. Over
        // 2000 rolls a share of 0.3 has a standard deviation of about 0.01, so 0.03 either way is
        // roughly three of them.
        var hits = Enumerable.Range(0, 2000).Select(_ => orc.RollDamage(hero).Now()).ToList();
        Assert.All(hits, hit => Assert.Equal(hit.IsCritical ? 18 : 10, hit.PhysicDamage, 0.001));
        Assert.Equal(0.3, hits.Average(hit => hit.IsCritical ? 1 : 0), 0.03);

        orc.SetStat(EntityStatsKey.HealthCurrent, 100).Forget();
        hero.ReceiveDamage(hits.First(hit => !hit.IsCritical)).Forget();
        // 30% of the plain hit of 10 comes back: 100 + 3.
        Assert.Equal(103, orc.Health(), 0.001);
    }

    /// <summary>
    /// Levels 0 and 5 lie outside the orc's four tiers: no criticals, and the first look.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Orc")]
    [InlineData(1, 0.18, "Orc2")]
    [InlineData(2, 0.24, "Orc2")]
    [InlineData(3, 0.30, "Orc3")]
    [InlineData(4, 0.35, "Orc3")]
    [InlineData(5, 0, "Orc")]
    public void The_orcs_criticals_and_looks_go_by_its_level_and_another_level_has_neither(
        int level, double chance, string look)
    {
        using var game = Arena.Open();
        var hero = game.Battle.Hero.Stripped();
        var orc = game.PlaceEnemy(MobType.Orc, game.Midway());
        // Only the level in the stats changes, without Setup or Update, so both results have to
        // follow from the stats.
        var stats = orc.Stats().Now() with { Level = level };
        orc.Set(EntityAction.SetStats, stats).Forget();

        var hits = Enumerable.Range(0, 2000).Select(_ => orc.RollDamage(hero).Now()).ToList();

        Assert.Equal(chance, hits.Average(hit => hit.IsCritical ? 1 : 0), 0.03);
        Assert.Equal(
            $"S_{look}_Walk1",
            MobAnimHandler.ClipName(OrcKind.Instance, stats, EntityAnimType.Walk, EntityAnimSide.Left));
    }

    [Fact]
    public void A_snagas_pot_burns_its_target_even_if_the_snaga_dies_meanwhile()
    {
        using var game = Arena.Open(new() { HeroLevel = 10, Hero = HeroType.Durin });
        var hero = game.Battle.Hero.Stripped();
        var tier = Field.Tuning.SnagaSpell[1];
        // Tuning gives ranges in tenths of a world unit, so this is right at the edge of the
        // throw.
        var snaga = game.PlaceEnemy(MobType.Snaga, hero.Position + new Vector2(0, tier.Range / 10), level: 2);
        game.RunUntil(() => Scene.Find<BattleProjectile>() is not null, withinSeconds: 0.1f);

        snaga.Kill();
        game.Run(tier.Countdown + 3);

        // One pot's whole burn, give or take half a second of it; the snaga did not live to throw
        // another.
        Assert.Equal(tier.DPS * tier.Duration, hero.Lost(), tolerance: tier.DPS / 2);
        Assert.Null(Scene.Find<BattleProjectile>());
    }

    [Fact]
    public void A_snaga_throws_a_pot_once_in_each_countdown()
    {
        using var game = Arena.Open(new() { HeroLevel = 10, Hero = HeroType.Durin });
        var hero = game.Battle.Hero.Stripped();
        var tier = Field.Tuning.SnagaSpell[1];
        game.PlaceEnemy(MobType.Snaga, hero.Position + new Vector2(0, tier.Range / 10), level: 2, health: Field.Tough);
        bool IsBurning() => hero.Running("Burn").Count > 0;

        game.RunUntil(IsBurning);
        var first = Time.Now;
        // The burn has to go out before the next one starts, or the second start could not be told
        // apart.
        game.RunUntil(() => !IsBurning());
        game.RunUntil(IsBurning, withinSeconds: tier.Countdown);

        Assert.Equal(tier.Countdown, Time.Now - first, 0.05);
    }

    [Fact]
    public void An_uruk_hits_harder_only_while_two_living_allies_are_near()
    {
        using var game = Arena.Open();
        var uruk = game.PlaceEnemy(MobType.Uruk, game.Midway(), level: 4);
        uruk.SetStat(EntityStatsKey.PhysicDamageBaseMin, 10).Forget();
        uruk.SetStat(EntityStatsKey.PhysicDamageBaseMax, 10).Forget();
        var tier = Field.Tuning.UrukAura[3];

        float Blow()
        {
            // Gives the aura a moment to count its neighbours again.
            game.Run(0.05f);
            return uruk.RollDamage(game.Battle.Hero).Now().PhysicDamage;
        }

        game.PlaceDummy(uruk.Position + new Vector2(0.3f, 0));
        // 0.3 beyond the range, so only one ally counts and the blow stays at 10; the one placed
        // later, exactly at the range, does count.
        game.PlaceDummy(uruk.Position + new Vector2(tier.Range / 10 + 0.3f, 0));
        Assert.Equal(10, Blow(), 0.001);

        var second = game.PlaceDummy(uruk.Position - new Vector2(tier.Range / 10, 0));
        Assert.Equal(10 * (1 + tier.Modifier), Blow(), 0.001);

        // The body still lies there after 0.05 seconds, but is no longer counted.
        second.Kill();
        Assert.Equal(10, Blow(), 0.001);
    }

    [Fact]
    public void Morannons_slow_a_shooting_tower_once_and_leave_nothing_behind_after_an_upgrade()
    {
        using var game = Arena.Open();
        var slot = game.Battle.Map.BuildingSlots[0];
        var tower = game.BuildTower(BuildingType.Archer, slot: slot);
        var barracks = game.BuildTower(BuildingType.Barrack, slot: game.Battle.Map.BuildingSlots[^1]);
        var morannons = new[] { tower, tower, barracks }
            .Select(near => game.PlaceEnemy(MobType.Morannon, near.Position + new Vector2(0, 1), health: Field.Tough))
            .ToList();
        var slowed = 1 + Field.Tuning.MorannonAura[0].Modifier;

        Assert.True(game.Battle.Upgrade(slot));
        game.Run(1);
        // Two morannons stand by this tower, but the aura works once, and the upgrade made under
        // it does not change that.
        Assert.Equal(slowed, tower.Read(EntityStatsKey.AttackRateModifier), 0.001);
        Assert.Equal(1, barracks.Read(EntityStatsKey.AttackRateModifier));

        morannons.ForEach(Arena.Kill);
        // The two deaths may not each give back a share, or the rate would end above 1.
        game.Run(0.5f);
        Assert.Equal(1, tower.Read(EntityStatsKey.AttackRateModifier), 0.001);
    }

    [Fact]
    public void A_tower_built_under_an_aura_is_slowed_and_takes_none_of_it_into_its_next_life()
    {
        using var game = Arena.Open();
        var slot = game.LoneSlot();
        var morannon = game.PlaceEnemy(MobType.Morannon, slot.GetBuildPosition() + Vector2.UnitX, health: Field.Tough);
        var tower = game.BuildLoneTower(BuildingType.Mage);
        Assert.Equal(1 + Field.Tuning.MorannonAura[0].Modifier, tower.Read(EntityStatsKey.AttackRateModifier), 0.001);

        // Sold while slowed, so the same object would carry the slow into its next life if it were
        // not undone.
        Assert.True(game.Battle.Sell(slot));
        // Moved out of reach, so that a slow found below can only be a leftover.
        morannon.Position += new Vector2(5, 0);
        game.Run(1);
        Assert.Same(tower, game.BuildLoneTower(BuildingType.Mage));
        Assert.Equal(1, tower.Read(EntityStatsKey.AttackRateModifier));
    }

    [Fact]
    public void A_morannon_opens_with_its_hex_and_shoots_darts_until_that_is_ready_again()
    {
        using var game = Arena.Open(new() { HeroLevel = 10, Hero = HeroType.Durin });
        var hero = game.Battle.Hero.Stripped();
        var tier = Field.Tuning.MorannonSpell[0];
        var morannon = game.PlaceEnemy(MobType.Morannon, hero.Position + new Vector2(0.6f, 0), health: Field.Tough);
        // Darts of exactly 1 tell the ordinary shots from the hex.
        morannon.SetStat(EntityStatsKey.MagicDamageBaseMin, 1).Forget();
        morannon.SetStat(EntityStatsKey.MagicDamageBaseMax, 1).Forget();

        var hex = game.NextHitOn(hero);
        var start = Time.Now;
        Assert.InRange(hex, tier.MagicDamageMin, tier.MagicDamageMax);
        Assert.Equal(1, game.NextHitOn(hero), 0.001);

        // Each check plays on to the next hit, passing over the darts of 1 until a hit above 2
        // shows the second hex.
        game.RunUntil(() => game.NextHitOn(hero) > 2);
        Assert.InRange(Time.Now - start, tier.Countdown, tier.Countdown + 2.5);
    }
}
