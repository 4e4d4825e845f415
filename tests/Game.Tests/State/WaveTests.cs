/*
 * Runs real battles on short, made-up waves to check when calling a wave pays, when a battle is
 * won or lost, and what a failed or cancelled spawn leaves behind. Play restarts the first stage
 * with spawn entries that a test derives from a single goblin entry, and SlayUntilWon kills what
 * arrives until the win screen shows. The test of lost lives uses Arena instead, where the waves
 * are held back and enemies are placed by hand.
 */
namespace Game.Tests;

public sealed class WaveTests
{
    [Fact]
    public void Calling_a_wave_early_pays_for_each_whole_second_left()
    {
        using var game = Play(entry => [entry with { TimeMax = 10, BountySoonEachSecond = 2.5f }]);
        var point = game.Battle.Map.GetTriggerPoint(0);
        game.RunUntil(() => point.IsLive && point.Remain < 3.8f);
        int gold = game.Battle.Gold;

        Assert.True(game.Battle.CallWave());

        // Just under 3.8 s remain, so 3 whole seconds at 2.5 make 7.5, paid as 7. Counting the
        // fraction too would pay 9.
        Assert.Equal(gold + 7, game.Battle.Gold);
        Assert.Single(game.Battle.Enemies);
        Assert.Equal("1/1", HUD.Instance.TmpWave.Text);
    }

    [Fact]
    public void Victory_waits_for_an_earlier_entry_that_is_still_spawning()
    {
        using var game = Play(entry =>
        [
            entry with { AmountMin = 2, AmountMax = 2, DelayMin = 20, DelayMax = 20 },
            entry with { Wave = 2, TimeMin = 2, TimeMax = 3 },
        ]);

        // Two goblins 20 s apart and the one of wave 2. A battle won as soon as wave 2 was dead
        // would stop the count at 2.
        Assert.Equal(3, SlayUntilWon(game));
    }

    [Fact]
    public void An_entry_that_fails_is_logged_with_its_trace_and_the_battle_can_still_be_won()
    {
        // No enemy has stats for that level.
        using var game = Play(entry => [entry, entry with { Wave = 2, TimeMin = 2, TimeMax = 3, MobLevel = 99 }]);

        Assert.Equal(1, SlayUntilWon(game));
        var failure = Assert.Single(game.Errors);
        Assert.Contains("level 99", failure);
        Assert.Contains(nameof(StatePlaying_SpawnMobHandler.SpawnMob), failure);
        game.Errors.Clear();
    }

    [Fact]
    public void An_entry_cut_short_by_the_end_of_its_battle_finishes_nothing()
    {
        using var game = Play(entry => [entry with { AmountMin = 2, AmountMax = 2, DelayMin = 20, DelayMax = 20 }]);
        // With the first goblin out and the second still 20 s away, the quit lands in the middle
        // of the entry.
        game.RunUntil(() => game.Battle.Enemies.Any());
        int finishes = 0;
        GameObserver.Register(GameEvent.SpawnFinish, _ => finishes++);

        game.Menus.Quit();
        game.Run(1);

        Assert.Equal(0, finishes);
        Assert.Contains(game.Host.Logged, entry => entry.Text == "Spawn canceled");
    }

    [Fact]
    public void Only_a_living_enemy_costs_a_life_and_the_battle_is_lost_once()
    {
        using var game = Arena.Open();
        PlayerInGame.Instance.Setup(health: 1, gold: 0);
        var end = game.Battle.Map.GetEndPoint().Position;
        int stops = 0;
        GameObserver.Register(GameEvent.StopGame, _ => stops++);

        // Killed before another frame runs, so the battle finds it already dead on the end point.
        game.PlaceEnemy(MobType.Goblin, end).Kill();
        game.Run(1);
        Assert.Equal(1, game.Battle.Lives);

        // Two arrive together on the last life, yet StopGame may be posted only once.
        game.PlaceEnemy(MobType.Goblin, end);
        game.PlaceEnemy(MobType.Goblin, end);
        game.Run(1);
        Assert.Equal(1, stops);
        Assert.True(game.Screen<UILose>().IsShowing);
    }

    /// <summary>Kills each enemy as it comes until the battle is won, and counts them.</summary>
    private static int SlayUntilWon(GameDriver game)
    {
        var slain = new HashSet<Lease>();
        game.RunUntil(() =>
        {
            // Add is filter and count in one: it answers false for a lease already in the set, so
            // an enemy still listed after its death is not counted twice.
            foreach (var enemy in game.Battle.Enemies.Where(enemy => slain.Add(enemy.Lease)))
                enemy.Kill();
            return game.Screen<UIWin>().IsShowing;
        });
        return slain.Count;
    }

    /// <summary>The first stage's layout with waves made from one goblin that comes after a second.</summary>
    private static GameDriver Play(Func<MapSpawnConfig, MapSpawnConfig[]> waves)
    {
        var game = GameDriver.InBattle();
        // Taken while the battle still runs, because the next line leaves it.
        var stage = game.Battle.Map.MapConfig;
        game.Menus.Quit();
        var goblin = stage.SpawnConfigs[0] with
        {
            Wave = 1,
            TimeMin = 0,
            TimeMax = 1,
            Position = 1,
            AmountMin = 1,
            AmountMax = 1,
        };
        game.Screen<UILobby>().Hide(0);
        GameEvent.PostStartGame(stage with { Level = 2, SpawnConfigs = [.. waves(goblin)] });
        return game;
    }
}
