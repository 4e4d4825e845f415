/*
 * Plays short battles to check how the hero moves, turns, casts, falls, rises and leaves a battle
 * behind. A test opens its own arena with a hero and a level, gives orders through game.Battle,
 * and lets time pass with Run, RunUntil or NextHitOn before it reads the state. Orders answer
 * whether they were accepted, so the tests assert them or retry them inside RunUntil. Where
 * amounts come from Field.Tuning, the skill tier is half the hero's level rounded up, counted from
 * index zero: level 9 uses index 4, level 4 uses index 1.
 */
namespace Game.Tests;

public sealed class HeroTests
{
    [Fact]
    public void The_hero_walks_past_enemies_and_fights_only_where_it_arrives()
    {
        using var game = Arena.Open(new() { Hero = HeroType.Barahir });
        var hero = game.Battle.Hero;
        var goal = game.Midway();
        var passed = game.PlaceDummy(game.RoadNear(new(0.4f, 0)));
        // Stands half a unit from the goal, so the hero can reach it in a duel without leaving the
        // place it was sent to.
        var met = game.PlaceDummy(goal + new Vector2(-0.5f, 0));

        Assert.True(game.Battle.MoveHero(goal));
        game.RunUntil(() => hero.EntityState == EntityState.Duel);
        game.NextHitOn(met);
        Assert.InRange(hero.DistanceTo(goal), 0, 0.1f);
        // Checked only after a hit has landed at the goal, so the whole walk past this goblin is
        // covered.
        Assert.Equal(0, passed.Lost());

        met.Kill();
        game.Run(0.05f);
        Assert.Equal(EntityState.Idle, hero.EntityState);
    }

    [Fact]
    public void A_new_hero_faces_left_and_turns_again_only_a_fifth_of_a_second_after_its_last_turn()
    {
        using var game = Arena.Open();
        var hero = game.Battle.Hero;
        // The start is snapped to the road so that it can serve as a goal for the way back.
        var home = game.RoadNear(hero.Position);
        Assert.Equal(EntityAnimSide.Left, Shown());

        // Per turn, the frames in which the hero walked one way while it still faced the other.
        List<int> waits = [];
        var (shown, waited) = (Shown(), 0);
        // Runs at the end of each frame and shares its counters with the test. A turn is looked
        // for first, so the frame that shows it closes the count instead of adding to it. Frames
        // without a wanted side are not counted.
        game.Host.World.FrameEnded += () =>
        {
            var wanted = GameUltilities.GetAnimSideOfHero(hero.MoveDirection().Now());
            if (Shown() != shown)
                (waits, shown, waited) = ([.. waits, waited], Shown(), 0);
            else if (wanted != EntityAnimSide.None && wanted != shown)
                waited++;
        };
        foreach (var goal in new[] { game.Midway(), home, game.Midway() })
        {
            // MoveHero must answer true below, so each order waits until the hero's button can be
            // pressed.
            game.RunUntil(() => HUD.Instance.BtnHero.CanBePressed);
            Assert.True(game.Battle.MoveHero(goal));
            game.Run(0.5f);
        }

        // The frame of the order turns nobody: the turn comes in the next, or 0.2 s of frames after the last turn.
        Assert.Equal([1, 1 + 12], waits);

        // The side is read from the sign of the skeleton's horizontal scale, which is what the
        // player sees, not from the hero's movement.
        EntityAnimSide Shown() => hero.Look().Object.LocalScale.X < 0 ? EntityAnimSide.Left : EntityAnimSide.Right;
    }

    /// <summary>
    /// Each cooldown is bracketed by 0.1 s: Finwe's 45 s skill is refused at 44.9 s and accepted at
    /// 45.1 s. The refused call must not start the wait anew, or the last assert would fail.
    /// </summary>
    [Theory]
    [InlineData(HeroType.Finwe, false, 45)]
    [InlineData(HeroType.Barahir, false, 60)]
    [InlineData(HeroType.Durin, false, 30)]
    [InlineData(HeroType.Istari, false, 60)]
    [InlineData(HeroType.Finwe, true, 180)]
    public void A_skill_can_be_used_again_once_its_cooldown_is_over(HeroType hero, bool isLightning, float cooldown)
    {
        using var game = Arena.Open(new() { Hero = hero });
        bool Use() => isLightning ? game.Battle.UseLightning(game.Midway()) : game.Battle.UseSkill(game.Midway());

        Assert.True(Use());
        game.Run(cooldown - 0.1f);
        Assert.False(Use());
        game.Run(0.2f);
        Assert.True(Use());
    }

    [Fact]
    public void A_fallen_hero_rises_where_it_fell_with_full_health_and_a_ready_skill()
    {
        using var game = Arena.Open();
        var hero = game.Battle.Hero;
        // Spent before the fall, so that a cooldown is running when the hero dies.
        Assert.True(game.Battle.UseSkill(game.Midway()));
        Assert.True(game.Battle.MoveHero(game.Midway()));
        game.Run(0.5f);
        var place = hero.Position;

        hero.Kill();
        // The hero is still down 0.3 s after its respawn time and up one second later, so the rise
        // itself takes between 0.3 and 1.3 s on top of that time.
        game.Run(0.3f + hero.Read(EntityStatsKey.RespawnTime));
        Assert.Equal(EntityState.Death, hero.EntityState);
        Assert.Null(hero.Bar());

        game.Run(1);
        // Idle at the very spot of the fall means that the interrupted walk is not taken up again.
        Assert.Equal((EntityState.Idle, place, 0), (hero.EntityState, hero.Position, hero.Lost()));
        Assert.Equal(hero.Health(), hero.Bar()!.Health);
        Assert.True(game.Battle.UseSkill(game.Midway()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_strike_hits_whoever_touches_its_circle_as_it_lands(bool isLightning)
    {
        using var game = Arena.Open(new() { HeroLevel = 4 });
        var tier = Field.Tuning.FinweSpell[1];
        var (damage, radius) = isLightning ? (500, 1.5f) : (tier.Damage, tier.Range / 10);
        var centre = game.Midway();
        // With a radius of 1.5 this centre lies 1.6 away, outside the circle, yet the body still
        // touches it. It is not Stripped, so losing the full damage also shows that armour takes
        // nothing off.
        var armoured = game.PlaceEnemy(MobType.Uruk, centre + new Vector2(-radius - 0.1f, 0), health: Field.Tough);
        var (leaver, comer) = (game.PlaceDummy(centre), game.PlaceDummy(centre + new Vector2(-radius - 0.2f, 0)));
        var phased = game.PlaceDummy(centre);

        Assert.True(isLightning ? game.Battle.UseLightning(centre) : game.Battle.UseSkill(centre));
        // The strike is still on its way after 0.2 s. Swapping the two goblins, phasing one out
        // and killing the caster now shows that victims are chosen at the landing and that the
        // strike outlives its hero.
        game.Run(0.2f);
        (leaver.Position, comer.Position) = (comer.Position, leaver.Position);
        phased.AddEffect(EntityBattleEffectData.PhaseOut(1)).Forget();
        game.Battle.Hero.Kill();
        game.Run(2);

        Assert.Equal([damage, 0, damage, 0], new[] { armoured, leaver, comer, phased }.Select(Field.Lost));
        Assert.Null(Scene.Find<StrikeObject>());
    }

    [Fact]
    public void The_whirlwind_spirals_out_hurting_and_slowing_once_a_second()
    {
        using var game = Arena.Open(new() { Hero = HeroType.Istari, HeroLevel = 9 });
        var tier = Field.Tuning.IstariSpell[4];
        var centre = game.Midway();
        var goblin = game.PlaceDummy(centre);

        Assert.True(game.Battle.UseSkill(centre));
        // The first hit alone must equal the tier's damage; the total is checked once the
        // whirlwind is over.
        Assert.Equal(tier.Damage, game.NextHitOn(goblin));
        var zone = Scene.Find<EntityBattleSpell_IstariSpellObject>()!;
        // The zone has to go on without its caster through all the checks that follow.
        game.Battle.Hero.Kill();
        game.Run(tier.Duration / 2);
        Assert.Equal(tier.Range / 40, Vector2.Distance(zone.Position, centre), 0.02);
        Assert.Equal(0.5f, goblin.Read(EntityStatsKey.MoveSpeedModifier));

        // The extra 1.2 s lets both the whirlwind and the slowing it left on the goblin run out.
        game.Run(tier.Duration / 2 + 1.2f);
        Assert.False(zone.IsOut);
        // One hit falls at the start and one after each full second, so a duration of 4.5 s would
        // give five hits and one of 4 s would give four.
        Assert.Equal(tier.Damage * MathF.Ceiling(tier.Duration), goblin.Lost());
        Assert.Equal(1, goblin.Read(EntityStatsKey.MoveSpeedModifier));

        // The pooled whirlwind has forgotten its last victims.
        var lost = goblin.Lost();
        // The condition is itself the cast, tried again until it is accepted. The new centre lies
        // four units away, out of the goblin's reach.
        game.RunUntil(() => game.Battle.UseSkill(centre + new Vector2(0, 4)), withinSeconds: tier.Countdown);
        game.Run(2);
        Assert.Equal((true, lost), (zone.IsOut, goblin.Lost()));
    }

    [Fact]
    public void Nothing_hurts_Durin_while_his_ward_lasts()
    {
        using var game = Arena.Open(new() { Hero = HeroType.Durin, HeroLevel = 3 });
        // Without armour and regeneration the three parts of the blow add up to exactly 30.
        var hero = game.Battle.Hero.Stripped();
        var ward = hero.Object.Get<EntityBattleSpell_DurinSpell>().Ward;
        var blow = new BattleSendDamageData { PhysicDamage = 10, MagicDamage = 10, TrueDamage = 10 };

        Assert.True(game.Battle.UseSkill(default));
        game.Run(Field.Tuning.DurinSpell[1].Duration - 0.1f);
        hero.ReceiveDamage(blow).Forget();
        Assert.Equal((0, true), (hero.Lost(), ward.IsLive));

        // Moves from 0.1 s before the ward's end to 0.4 s after it. A total loss of 30 then proves
        // that the first blow took nothing.
        game.Run(0.5f);
        hero.ReceiveDamage(blow).Forget();
        Assert.Equal((30, false), (hero.Lost(), ward.IsLive));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(9, 5)]
    public void Barahirs_guards_come_at_half_his_level_rounded_up(int heroLevel, int guardLevel)
    {
        using var game = Arena.Open(new() { Hero = HeroType.Barahir, HeroLevel = heroLevel });

        Assert.True(game.Battle.UseSkill(default));
        Assert.All(Field.Soldiers, guard => Assert.Equal(guardLevel, guard.Level().Now()));
    }

    [Fact]
    public void Barahirs_guards_are_topped_up_follow_him_defend_him_and_go_with_him()
    {
        using var game = Arena.Open(new() { Hero = HeroType.Barahir, HeroLevel = 7 });
        var hero = game.Battle.Hero;
        Assert.True(game.Battle.UseSkill(default));
        Assert.Equal([4, 4, 4], Field.Soldiers.Select(guard => guard.Level().Now()));

        var wounded = Field.Soldiers[1];
        Field.Soldiers[0].Kill();
        // Regeneration is gone, so the guard can only get its health back from the second cast.
        wounded.Stripped().SetStat(EntityStatsKey.HealthCurrent, 1).Forget();
        // Barahir's cooldown is 60 s, so 61 s leaves room for the cast that this condition makes.
        game.RunUntil(() => game.Battle.UseSkill(default), withinSeconds: 61);

        // Healed to a plain guard's health; the share of Barahir's passive is not taken from those who have it.
        var plain = SoldierManager.Instance.GetSoldierStats(SoldierType.HeroGuard, 4).HealthFinal;
        Assert.Equal(plain, wounded.Health());
        var whole = Field.Soldiers.Where(guard => guard != wounded).ToList();
        // Two unhurt guards beside the wounded one mean that the killed guard has been replaced.
        Assert.Equal([0, 0], whole.Select(Field.Lost));
        Assert.All(whole, guard => Assert.True(guard.Health() > plain));

        Assert.True(game.Battle.MoveHero(game.Midway()));
        game.RunUntil(() => Field.Soldiers.Append(hero).All(unit => unit.EntityState == EntityState.Idle));
        Assert.All(Field.Soldiers, guard => Assert.InRange(guard.DistanceTo(game.Midway()), 0, 1));

        game.PlaceDummy(game.RoadNear(hero.Position + new Vector2(-1, 0.2f)));
        game.RunUntil(() => Field.Soldiers.Any(guard => guard.EntityState == EntityState.Duel), withinSeconds: 2);

        hero.Kill();
        // No time passes after the kill, so the guards must leave within the same call.
        Assert.Empty(Field.Soldiers);
    }

    [Theory]
    [InlineData(HeroType.Finwe, true)]
    [InlineData(HeroType.Barahir, false)]
    [InlineData(HeroType.Durin, false)]
    [InlineData(HeroType.Istari, true)]
    public void A_restart_in_the_thick_of_it_leaves_nothing_to_the_next_battle(HeroType kind, bool falls)
    {
        using var game = Arena.Open(new() { Hero = kind, HeroLevel = 10 });
        var hero = game.Battle.Hero;
        var atStart = Census();
        // One enemy of each kind crowds the hero, so that as many kinds of attack and effect as
        // possible are under way at the restart.
        foreach (var enemy in Enum.GetValues<MobType>().Except([MobType.None]))
            game.PlaceEnemy(enemy, hero.Position + new Vector2(0.5f, 0), health: Field.Tough);
        game.Run(0.7f);
        Assert.True(game.Battle.UseSkill(hero.Position));
        Assert.True(game.Battle.UseLightning(hero.Position));
        game.Battle.Enemies[0].Kill();
        if (falls)
            hero.Kill();

        game.Menus.Restart();
        TimeManager.Instance.SetIngameTiming(false);
        game.Battle.Map.Reset();
        // Gives anything left over from the old battle 20 s to show itself before the counts are
        // compared.
        game.Run(20);

        Assert.Equal(atStart, Census());
        // The kill before the restart must not leave its reward in the new battle's purse.
        Assert.Equal(game.Battle.Map.MapConfig.Gold, game.Battle.Gold);
        Assert.Equal(1, game.Battle.Hero.Read(EntityStatsKey.DamageReceiveModifier));
    }

    /// <summary>
    /// Lists the names of pooled objects now in use. Objects without a PoolObject are left out,
    /// names are sorted because scene order does not matter, and repeats are kept so that one
    /// goblin too many shows.
    /// </summary>
    private static List<string> Census() =>
    [
        .. Scene.Objects.Where(found => found.Find<PoolObject>()?.IsOut == true).Select(found => found.Name).Order(),
    ];
}
