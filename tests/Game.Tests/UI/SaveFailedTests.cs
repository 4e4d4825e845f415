using Engine.Tests;

namespace Game.Tests;

public sealed class SaveFailedTests
{
    [SmallDiskTheory]
    [InlineData(SaveFault.DiskFull, "saveFailed.full")]
    [InlineData(SaveFault.Unwritable, "saveFailed.unwritable")]
    public void The_player_is_told_why_once_each_time_saving_starts_to_fail(SaveFault cause, string reason)
    {
        using var disk = new SmallDisk();
        try
        {
            using var game = new GameDriver(dataDir: disk.Path);
            var notice = game.Screen<UISaveFailed>();
            game.Menus.OpenLobby();

            disk.Break(cause);
            EarnCoins(game, 100);
            game.RunUntil(() => notice.IsShowing);
            Assert.Equal(GameContent.Current.Lobby.Texts[reason], notice.Reason.Text);
            game.Press(notice.BackButton);

            // The game goes on trying, without a word.
            EarnCoins(game, 100);
            game.Run(12);
            Assert.False(notice.Object.Active);

            disk.Mend();
            game.RunUntil(() => Preferences.Fault == null, withinSeconds: 6);
            disk.Break(cause);
            EarnCoins(game, 100);
            game.RunUntil(() => notice.IsShowing);
            game.Press(notice.BackButton);
        }
        finally
        {
            disk.Mend();
        }
    }

    private static void EarnCoins(GameDriver game, int coins) =>
        game.Host.Await(PlayerDataManager.Instance.AddCoinAsync(coins));
}
