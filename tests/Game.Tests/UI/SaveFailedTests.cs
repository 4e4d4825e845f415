using Engine.Tests;

namespace Game.Tests;

public sealed class SaveFailedTests
{
    [SmallDiskTheory]
    [InlineData(SaveFault.DiskFull, "saveFailed.full")]
    [InlineData(SaveFault.Unwritable, "saveFailed.unwritable")]
    public void The_player_is_told_why_once_for_each_spell_of_failed_saves(SaveFault cause, string reason)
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

            // The Playtest reads it once and closes it, as a player would.
            int presses = game.Presses;
            game.Run(1);
            Assert.Equal((presses + 1, false), (game.Presses, notice.Object.Active));

            // The game goes on trying without a word, also when a save gets through between failures.
            game.DismissesPopups = false;
            EarnCoins(game, 100);
            game.Run(12);
            disk.Mend();
            game.RunUntil(() => Preferences.Fault == null, withinSeconds: 6);
            disk.Break(cause);
            EarnCoins(game, 100);
            game.Run(12);
            Assert.Equal((cause, false), (Preferences.Fault, notice.Object.Active));

            // After a minute of saves that work, a failure is news again.
            disk.Mend();
            game.RunUntil(() => Preferences.Fault == null, withinSeconds: 6);
            game.Run(60);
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
