/*
 * Checks how a player's progress is stored and read back, by booting the game repeatedly over one
 * temporary data directory. SaveGame boots a game just to plant a record and coins in the account,
 * and that game is disposed of before the test's own Boot reads them. xUnit creates an instance
 * per test, so each test has a directory of its own, which Dispose deletes.
 */
using Vantor.SDK;

namespace Game.Tests;

public sealed class ProgressRecordTests : IDisposable
{
    /// <summary>
    /// Compared as text, so the order of the properties counts; the line breaks are there for
    /// reading and are taken out first.
    /// </summary>
    private const string DefaultRecord =
        """
        {"CurrentStage":1,"CurrentLevel":1,"CurrentHeroName":"Finwe","ReachStage":1,"ReachLevel":1,
        "Hero":["Finwe","Barahir","Durin","Istari"],"HeroLevel":[1,0,0,0],
        "Building":["Archer","Barrack","Cannon","Mage"],"BuildingLevel":[0,0,0,0]}
        """;

    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("oakenward-");

    private static PlayerDataManager Progress => PlayerDataManager.Instance;

    [Fact]
    public void A_new_player_gets_the_default_record_and_changes_survive_a_crash()
    {
        using (var game = Boot())
        {
            Assert.Equal(DefaultRecord.ReplaceLineEndings(""), VantorSupport.GetUser()!.GameData);
            Progress.ChangeReachStage(2, 1);
            Progress.ChangeHeroLevel(HeroType.Durin, 3);
            Progress.ChangeHero(HeroType.Durin);
            Progress.ChangeBuildingLevel(BuildingType.Mage, 2);
            // The test runs no frame between the last change and the kill, so the changes must be
            // stored without waiting for one.
            game.Host.Kill();
        }

        using var restarted = Boot();
        Assert.Equal((2, 1), Progress.GetReachStage());
        Assert.Equal(3, Progress.GetHeroLevel(Progress.GetCurrentHero()));
        Assert.Equal(2, Progress.GetBuildingLevel(BuildingType.Mage));
    }

    /// <summary>
    /// A record cut off midway, one that parses to null, one with a null list, and one whose lists
    /// differ in length: one hero, no level.
    /// </summary>
    [Theory]
    [InlineData("{\"CurrentStage\":")]
    [InlineData("null")]
    [InlineData("""{"Hero":null}""")]
    [InlineData("""{"Hero":["Finwe"],"HeroLevel":[]}""")]
    public void A_record_that_cannot_be_read_is_kept_aside_and_costs_no_coins(string damaged)
    {
        SaveGame(damaged, coins: 450);

        using var game = Boot();

        Assert.Equal(damaged, DataSave.GetString(PlayerDataManager.BackupKey(1)));
        Assert.Equal((1, 1), Progress.GetReachStage());
        Assert.Equal(450, Progress.Coin);
    }

    [Fact]
    public void A_backup_is_neither_overwritten_by_the_next_one_nor_stored_in_the_clear()
    {
        // Each boot meets what the previous round left: the second round backs up "first damage"
        // as number 1, the third backs up "second damage" as number 2, and the last boot finds
        // that text already kept, so number 3 stays null.
        foreach (string damaged in new[] { "first damage", "second damage", "second damage" })
            SaveGame(damaged, coins: 0);

        using var game = Boot();

        Assert.Equal(
            ["first damage", "second damage", null],
            Enumerable.Range(1, 3).Select(number => DataSave.GetString(PlayerDataManager.BackupKey(number))));
        Assert.DoesNotContain(" damage", File.ReadAllText(Path.Combine(dataDir.FullName, "preferences.json")));
    }

    [Fact]
    public void An_unknown_hero_and_stage_fall_back_to_the_first_ones()
    {
        SaveGame((PlayerData.CreateDefault() with { CurrentHeroName = "Nobody", CurrentStage = 9 }).ToJson(), coins: 0);

        using var game = Boot();
        game.Menus.OpenLobby();
        game.Press(game.Screen<UILobby>().BtnStart);
        game.Menus.WaitForBattle();

        Assert.Equal((1, 1), (game.Battle.Map.MapConfig.Stage, game.Battle.Map.MapConfig.Level));
        Assert.Equal("Finwe", game.Battle.Hero.StatsName().Now());
    }

    public void Dispose() => dataDir.Delete(recursive: true);

    private GameDriver Boot()
    {
        var game = new GameDriver(dataDir: dataDir.FullName);
        game.Menus.WaitForHome();
        return game;
    }

    private void SaveGame(string record, int coins)
    {
        using var game = Boot();
        var account = VantorSupport.GetUser()!;
        (account.GameData, account.Coin) = (record, coins);
    }
}
