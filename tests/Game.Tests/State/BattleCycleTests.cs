/*
 * Plays battles through to victory, defeat, restart or quit, and checks the outcome, the timing of
 * the steps and that nothing of one battle lingers into the next. Times are in game seconds:
 * observers and FrameEnded handlers note Time.Now in the frame where something is first seen,
 * hence tolerances of a frame or so. Census describes a battle two seconds in, so that a fresh one
 * can be compared with a later one. PlayAndQuit returns weak references, which show what outlives
 * a garbage collection.
 */
using System.Runtime.CompilerServices;

namespace Game.Tests;

public sealed class BattleCycleTests
{
    [Fact]
    public void The_first_battle_is_won_the_same_way_for_one_seed_and_leads_on_to_the_next()
    {
        BattleResult first;
        using (var rehearsal = GameDriver.InBattle(seed: 7))
            first = rehearsal.PlayBattle();

        using var game = GameDriver.InBattle(seed: 7);
        // Read before the battle is played, since Battle.Map is the next level's map by the time
        // the coins are compared.
        int reward = game.Battle.Map.MapConfig.Reward;
        Assert.Equal(first, game.PlayBattle());
        Assert.True(first.Won);
        Assert.Equal((1, 2), PlayerDataManager.Instance.GetReachStage());

        game.Press(game.Screen<UIWin>().BtnNext);
        game.Menus.WaitForBattle();
        Assert.Equal(2, game.Battle.Map.MapConfig.Level);
        Assert.Equal(reward, PlayerDataManager.Instance.Coin);
    }

    [Fact]
    public void The_victory_comes_three_seconds_after_the_last_enemy_has_gone()
    {
        using var game = GameDriver.InBattle();
        var (isLastWave, cleared, ended) = (false, 0.0, 0.0);
        GameObserver.Register(GameEvent.SpawnFinish, _ => isLastWave = true);
        GameObserver.Register(GameEvent.StopGame, _ => ended = Time.Now, priority: 1);
        game.Host.World.FrameEnded += () =>
        {
            // An empty road counts only after SpawnFinish, as it can be empty between waves too;
            // the check for 0 keeps the first such frame.
            if (isLastWave && cleared == 0 && game.Battle.Enemies.Count == 0)
                cleared = Time.Now;
        };

        Assert.True(game.PlayBattle().Won);
        Assert.Equal(3, ended - cleared, 1.5 * HeadlessHost.FrameTime);
    }

    [Fact]
    public void An_idle_player_loses_and_can_try_again()
    {
        using var game = GameDriver.InBattle();
        var stage = game.Battle.Map.MapConfig;
        var (leaks, leaksAtDefeat) = (0, 0);
        GameObserver.Register(GameEvent.MobReachEnd, _ => leaks++, priority: 1);
        // Copied at the defeat, so that mobs reaching the end later do not count. Its being equal
        // to the stage's health means that each leak cost one life.
        GameObserver.Register(GameEvent.StopGame, _ => leaksAtDefeat = leaks, priority: 1);

        Assert.False(game.PlayBattle(PlayerKind.Idle).Won);
        Assert.Equal(stage.Health, leaksAtDefeat);
        Assert.Equal((1, 1), PlayerDataManager.Instance.GetReachStage());

        game.Press(game.Screen<UILose>().BtnRestart);
        game.Menus.WaitForBattle();
        Assert.Equal((stage.Health, stage.Gold), (game.Battle.Lives, game.Battle.Gold));
    }

    [Fact]
    public void A_lost_battle_is_torn_down_in_a_second_and_its_restart_takes_its_time_step_by_step()
    {
        using var game = GameDriver.InBattle(new() { Level = 2 });
        // With a single life left, one goblin set down on the end point is enough to lose the
        // battle.
        PlayerInGame.Instance.Setup(health: 1, gold: 0);
        var oldMap = game.Battle.Map;
        game.PlaceEnemy(MobType.Goblin, oldMap.GetEndPoint().Position);

        // The first frame in which each step is seen done, in scaled seconds.
        var (defeat, clockReset, pressed, laidOut, heroOut, loaded) = (0.0, 0.0, 0.0, 0.0, 0.0, 0.0);
        GameObserver.Register(GameEvent.StopGame, _ => defeat = Time.Now, priority: 1);
        var loading = game.Screen<UILoadingScreen>().Object;
        // A time of 0 means not seen yet. Each step is looked for only once the one before it has
        // been seen, so the old battle's map or hero cannot be mistaken for the new one's.
        game.Host.World.FrameEnded += () =>
        {
            if (defeat > 0 && clockReset == 0 && TimeManager.Instance.IngameElapseTime == 0)
                clockReset = Time.Now;
            if (pressed > 0 && laidOut == 0 && MapManager.Instance.CurrentMap is { } map && map != oldMap)
                laidOut = Time.Now;
            if (laidOut > 0 && heroOut == 0 && HeroManager.Instance.Hero is not null)
                heroOut = Time.Now;
            if (heroOut > 0 && loaded == 0 && !loading.Active)
                loaded = Time.Now;
        };

        game.RunUntil(() => clockReset > 0 && game.Screen<UILose>().BtnRestart.CanBePressed);
        Assert.Equal(1, clockReset - defeat, 1.5 * HeadlessHost.FrameTime);
        // Set before the press, because the handler looks for the new map only once this is above
        // 0.
        pressed = Time.Now;
        game.Press(game.Screen<UILose>().BtnRestart);
        game.Menus.WaitForBattle();

        // The pools are rebuilt in half a second, and the next battle is laid out eight seconds after that.
        Assert.Equal(8.5, laidOut - pressed, 3 * HeadlessHost.FrameTime);
        Assert.Equal(0.1, heroOut - laidOut, 1.5 * HeadlessHost.FrameTime);
        // The hero is out 8.6 seconds after the press, so the loading screen stays up for about
        // 1.4 seconds more.
        Assert.Equal(10, loaded - pressed, 0.1);
    }

    [Fact]
    public void The_tutorial_comes_a_second_after_the_hero_and_nothing_runs_behind_it()
    {
        using var game = new GameDriver();
        game.Menus.OpenLobby();
        game.Press(game.Screen<UILobby>().BtnStart);
        game.RunUntil(() => HeroManager.Instance.Hero is not null);
        var heroOut = Time.Now;
        game.RunUntil(() => game.Screen<UITutorial>().Object.Active);
        Assert.Equal(1, Time.Now - heroOut, 1.5 * HeadlessHost.FrameTime);
        // The screen's object becomes active before the screen counts as showing, so the idle half
        // minute starts only from here.
        game.RunUntil(() => game.Screen<UITutorial>().IsShowing);

        game.Run(30);

        Assert.Equal(0, TimeManager.Instance.IngameElapseTime);
        Assert.DoesNotContain(game.Battle.Map.TriggerPoints, point => point.IsLive);
        Assert.Empty(game.Battle.Enemies);
    }

    [Fact]
    public void Quitting_before_the_tutorial_is_up_calls_off_the_rest_of_the_set_up()
    {
        using var game = new GameDriver();
        game.Menus.OpenLobby();
        game.Press(game.Screen<UILobby>().BtnStart);

        // Comes straight after the press, without waiting for the hero or the tutorial, so both
        // are still to come when the player quits.
        game.Menus.Quit();

        Assert.False(game.Screen<UITutorial>().Object.Active);
        Assert.Equal(0, TimeManager.Instance.IngameElapseTime);
    }

    [Fact]
    public void Further_starts_restarts_and_quits_never_set_up_a_second_battle()
    {
        using var game = GameDriver.InBattle(new() { Level = 2 });
        var stage = game.Battle.Map.MapConfig;
        var fresh = Census(game);
        // A start posted during a running battle must be ignored: there is still one map.
        GameEvent.PostStartGame(stage);
        Assert.Single(Scene.FindAll<Map>());

        // Posts conflicting commands every 0.4 seconds for as long as the restart takes; only the
        // first restart may have an effect.
        GameEvent.PostRestartGame(false);
        while (!game.Battle.IsRunning)
        {
            GameEvent.PostRestartGame(false);
            GameEvent.PostQuitGame(false);
            GameEvent.PostNextGame();
            GameEvent.PostStartGame(stage);
            game.Run(0.4f);
        }

        Assert.Equal(fresh, Census(game));
        var map = game.Battle.Map;
        // Longer than the ten seconds a restart takes, so a second set-up or a quit still waiting
        // in line would show by now as another map or an open lobby.
        game.Run(12);
        Assert.Same(map, game.Battle.Map);
        Assert.False(game.Screen<UILobby>().Object.Active);

        // The start follows the stop at once, while the finished battle's map is still in the
        // scene, and must not lay out another beside it.
        GameEvent.PostStopGame();
        GameEvent.PostStartGame(stage);
        Assert.Single(Scene.FindAll<Map>());
    }

    [Fact]
    public void A_pause_pressed_in_the_frame_of_the_defeat_does_not_hold_up_the_restart()
    {
        using var game = Arena.Open(new() { Level = 2 });
        PlayerInGame.Instance.Setup(health: 1, gold: 0);
        game.Run(1);
        // Costs the last life at once, so that the pause below falls together with the defeat.
        game.PlaceEnemy(MobType.Goblin, game.Battle.Map.GetEndPoint().Position);

        game.Menus.Pause();
        game.Press(game.Screen<UILose>().BtnRestart);

        game.Menus.WaitForBattle();
        Assert.False(game.Screen<UIPause>().Object.Active);
    }

    [Theory]
    [InlineData(HeroType.Finwe, true)]
    [InlineData(HeroType.Barahir, false)]
    [InlineData(HeroType.Durin, true)]
    [InlineData(HeroType.Istari, false)]
    public void Leaving_in_the_thick_of_a_fight_leaves_nothing_behind(HeroType hero, bool restarts)
    {
        using var game = GameDriver.InBattle(new() { Level = 2, Hero = hero, HeroLevel = 10, Upgrades = 5 });
        var fresh = Census(game);
        PlayerInGame.Instance.ModifyGold(Arena.Gold);
        // Puts up a tower of each kind at its highest level and sets one enemy of each kind on the
        // road near it. The huge health keeps them alive, so that the fight is still on when the
        // battle is left.
        foreach (var kind in Enum.GetValues<BuildingType>().Except([BuildingType.None]))
        {
            var tower = game.BuildTower(kind, GameConstant.MaxBuildingLevel);
            foreach (var enemy in Enum.GetValues<MobType>().Except([MobType.None]))
                game.PlaceEnemy(enemy, game.RoadNear(tower.Position), level: 4, health: 1e6f);
        }

        // Only the enemies placed above have this much health, which tells them from the mobs of a
        // wave.
        var crowd = game.Battle.Enemies.First(enemy => enemy.Health() > 1e5f);
        // Leaves as much as possible unfinished at the moment of leaving: a skill and a lightning
        // strike under way, the ring waiting for a rally point, a projectile in flight, an enemy
        // dying and a hero due to rise again.
        Assert.True(game.Battle.UseSkill(crowd.Position));
        Assert.True(game.Battle.UseLightning(crowd.Position));
        Assert.True(game.Battle.OpenRing(game.Battle.Map.BuildingSlots[1]));
        game.Press(game.Battle.Ring.BtnSetAnchor.Button);
        game.RunUntil(() => Scene.Find<BattleProjectile>() is not null);
        crowd.Kill();
        game.Battle.Hero.Kill();

        if (restarts)
        {
            game.Menus.Restart();
        }
        else
        {
            game.Menus.Quit();
            // Level 2 again, as in the battle the census was taken from, so that both ways of
            // leaving can be held against it.
            game.Menus.StartStage(1, 2);
        }

        Assert.Equal(fresh, Census(game));
        // Gives anything still pending from the old battle time to happen. If the fallen hero's
        // return were not called off, for example, a second hero would turn up here.
        game.Run(40);
        Assert.Single(Scene.FindAll<Entity>(), unit => unit.EntityType == EntityType.Hero);
        Assert.True(game.Battle.Build(game.Battle.Map.BuildingSlots[0], BuildingType.Archer));
    }

    [Fact]
    public void Nothing_keeps_a_finished_battle_in_memory()
    {
        using var game = GameDriver.InBattle(new() { Hero = HeroType.Barahir, HeroLevel = 10, Upgrades = 5 });
        var first = PlayAndQuit(game);
        // The first round sets the baseline, as some objects stay in the scene after a battle; a
        // second round must not add to them.
        int objects = Scene.Objects.Count();

        game.Menus.StartStage(1, 1);
        PlayAndQuit(game);
        GC.Collect();

        Assert.Equal(objects, Scene.Objects.Count());
        // Collected parts have a null Target, which OfType drops. Of those still in memory only
        // destroyed ones count as kept by mistake, since living ones belong to the scene.
        Assert.Empty(first.Select(part => part.Target).OfType<SceneObject>().Where(part => part.IsDestroyed).ToList());
    }

    /// <summary>Gives all that was in the scene in mid-battle. Not inlined, so that no local keeps any of it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> PlayAndQuit(GameDriver game)
    {
        game.PlayUntil(game.CreatePlayer(PlayerKind.Good), () => TimeManager.Instance.IngameElapseTime > 60);
        List<WeakReference> parts = [.. Scene.Objects.Select(part => new WeakReference(part))];
        game.Menus.Quit();
        // Lets the quit run its course, so that the caller counts objects in a settled scene.
        game.Run(10);
        return parts;
    }

    /// <summary>The score, and every pooled object that exists, idle or not, a moment into the battle.</summary>
    private static string[] Census(GameDriver game)
    {
        // Fixes the moment by the battle's own clock, so that two censuses are comparable however
        // long each battle took to load. The names are sorted because the order of the objects in
        // the scene does not matter.
        game.RunUntil(() => TimeManager.Instance.IngameElapseTime >= 2);
        return
        [
            $"{game.Battle.Lives} lives, {game.Battle.Gold} gold, hero at {game.Battle.Hero.Health()}",
            $"{Scene.FindAll<Map>().Count()} stage, ring {game.Battle.Ring.State}",
            $"{HUD.Instance.BtnHeroSkill.State}, {HUD.Instance.BtnLightningSkill.State}",
            .. Scene.Objects.Where(obj => obj.Find<PoolObject>() is not null).Select(obj => obj.Name).Order(),
        ];
    }
}
