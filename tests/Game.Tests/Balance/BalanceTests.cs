namespace Game.Tests;

/// <summary>The game can be lost. That it can be won is the business of the Playtest's campaign.</summary>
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

        Assert.False(game.PlayBattle(player).Won);
    }

    [Fact]
    public void The_last_battle_needs_tower_upgrades_whatever_the_heros_level()
    {
        using var game = GameDriver.InBattle(new() { Stage = 5, Level = 3, HeroLevel = HeroManager.MaxLevel });

        Assert.False(game.PlayBattle().Won);
    }
}
