/*
 * Wins a battle without a working publisher server, then starts the game again on the same data
 * directory to check that progress and pay were kept.
 */
using StandIns;

namespace Game.Tests;

public sealed class ServerlessPlayTests : IDisposable
{
    private static readonly Uri DeadServer = new("http://127.0.0.1:1");

    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("oakenward-");

    public void Dispose() => dataDir.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_fake_server_or_a_dead_one_a_battle_is_won_paid_and_remembered(bool isFake)
    {
        var sdk = isFake ? new SdkOptions { FakeServer = true } : new SdkOptions { Server = DeadServer };
        // Read before the battle is played, because pressing Next moves on to another map with its
        // own reward.
        int reward;
        using (var game = new GameDriver(dataDir: dataDir.FullName, sdk: sdk))
        {
            game.Menus.StartBattle(new());
            reward = game.Battle.Map.MapConfig.Reward;
            Assert.True(game.PlayBattle().Won);
            game.Press(game.Screen<UIWin>().BtnNext);
            game.Menus.WaitForBattle();
            game.Menus.Quit();
        }

        // The first game is disposed by now, so what this one knows of the win comes from the
        // directory.
        using var restarted = new GameDriver(dataDir: dataDir.FullName, sdk: sdk);
        restarted.Menus.OpenLobby();
        Assert.Equal(((1, 2), reward), (PlayerDataManager.Instance.GetReachStage(), PlayerDataManager.Instance.Coin));
    }
}
