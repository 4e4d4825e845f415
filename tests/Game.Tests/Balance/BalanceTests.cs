namespace Game.Tests;

/// <summary>
/// The game can be lost. That it can be won is the business of the Playtest's campaign. A loss counts only when the
/// player really played: a broken player or a broken tower loses too.
/// </summary>
public sealed class BalanceTests
{
    [Theory]
    [InlineData(PlayerKind.Archer, 4, 3)] // Uruks in plate.
    [InlineData(PlayerKind.Mage, 5, 2)] // Morannons.
    [InlineData(PlayerKind.Cannon, 5, 2)] // Loose columns, in which a blast finds one enemy.
    [InlineData(PlayerKind.Barrack, 5, 3)]
    public void No_one_kind_of_tower_wins_every_battle(PlayerKind player, int stage, int level)
    {
        using var game = GameDriver.InBattle(new() { Stage = stage, Level = level, Upgrades = 5, HeroLevel = 5 });

        AssertLostAfterAFight(Watch(game, player));
    }

    [Fact]
    public void The_last_battle_needs_tower_upgrades_whatever_the_heros_level()
    {
        using var game = GameDriver.InBattle(new() { Stage = 5, Level = 3, HeroLevel = HeroManager.MaxLevel });

        AssertLostAfterAFight(Watch(game, PlayerKind.Good));
    }

    private static void AssertLostAfterAFight(Fight fight)
    {
        Assert.False(fight.Result.Won);
        Assert.True(fight.Towers.Count >= 4, $"{fight.Towers.Count} towers");
        Assert.True(fight.Towers.Max() >= 5, $"no tower above level {fight.Towers.Max()}");
        Assert.True(fight.Kills >= 4 * fight.Leaks, $"{fight.Kills} killed, {fight.Leaks} through");
        Assert.True(fight.Result.Seconds >= 180, $"lost after {fight.Result.Seconds} s");
    }

    private static Fight Watch(GameDriver game, PlayerKind player)
    {
        var (kills, leaks) = (0, 0);
        List<int> towers = [];
        void Died(object?[] args) => kills += GameEvent.ReadDestroy(args).EntityState == EntityState.Death ? 1 : 0;
        void Leaked(object?[] args) => leaks++;

        // Heard before the playing state, which releases the towers.
        void Ended(object?[] args) =>
            towers = [.. BuildingManager.Instance.Buildings.Select(tower => tower.Level().Now())];

        GameObserver.Register(GameEvent.MobDestroy, Died);
        GameObserver.Register(GameEvent.MobReachEnd, Leaked);
        GameObserver.Register(GameEvent.StopGame, Ended, priority: 1);
        var result = game.PlayBattle(player);
        GameObserver.Unregister(GameEvent.MobDestroy, Died);
        GameObserver.Unregister(GameEvent.MobReachEnd, Leaked);
        GameObserver.Unregister(GameEvent.StopGame, Ended);
        return new(result, towers, kills, leaks);
    }

    private sealed record Fight(BattleResult Result, IReadOnlyList<int> Towers, int Kills, int Leaks);
}
