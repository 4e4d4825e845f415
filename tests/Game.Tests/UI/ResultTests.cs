/*
 * Checks that the victory and defeat screens pay and post their way out once, whatever is pressed
 * and even if the game dies. Win brings up the victory screen ready for input, and Record collects
 * the named events in the order they are posted. The tests then press one button, hammer the rest,
 * and compare the events or the coins with a reward of 150, or 300 once doubled.
 */
namespace Game.Tests;

public sealed class ResultTests
{
    private const int Reward = 150;

    private static int Coins => PlayerDataManager.Instance.Coin;

    [Theory]
    [InlineData(GameEvent.NextGame)]
    [InlineData(GameEvent.QuitGame)]
    public void A_victory_is_paid_and_left_once_however_its_buttons_are_pressed(string wayOut)
    {
        using var game = ScreenScript.InLobby();
        // Registered before the screen shows, so that an event posted too early would be counted
        // too.
        var posted = Record(GameEvent.NextGame, GameEvent.QuitGame);
        var victory = Win(game);

        game.Press(wayOut == GameEvent.NextGame ? victory.BtnNext : victory.BtnQuit);
        game.Hammer(victory, victory.BtnQuit, victory.BtnNext, victory.BtnX2);

        Assert.Equal([wayOut], posted);
        Assert.Equal(Reward, Coins);
    }

    [Fact]
    public void Leaving_waits_until_the_doubling_is_confirmed()
    {
        using var game = ScreenScript.InLobby();
        var victory = Win(game);

        game.WatchAd(victory.BtnX2);
        // The ad is over but the doubling is not yet confirmed, so the label still reads 150.
        // Leaving now must not lose the second half.
        Assert.Equal($"{Reward}", victory.TmpReward.Text);
        game.Hammer(victory, victory.BtnNext);

        Assert.Equal(2 * Reward, Coins);
    }

    [Fact]
    public void An_ad_that_is_closed_early_leaves_the_single_reward_and_no_second_try()
    {
        using var game = ScreenScript.InLobby();
        var victory = Win(game, isLast: true);

        // Only pressed, not watched: the driver dismisses the ad before it has given its reward.
        game.Press(victory.BtnX2);
        game.RunUntil(() => victory.BtnQuit.CanBePressed);
        // Next is hidden because this is the last stage; the doubling button is spent.
        Assert.False(victory.BtnX2.Interactable || victory.BtnNext.Active);
        game.Hammer(victory, victory.BtnQuit);

        Assert.Equal(Reward, Coins);
    }

    [Fact]
    public void A_crash_on_the_victory_screen_keeps_the_reward()
    {
        string dataDir = Directory.CreateTempSubdirectory().FullName;
        using (var game = new GameDriver(dataDir: dataDir))
        {
            game.Menus.OpenLobby();
            Win(game);
            // Nobody has left the screen yet, so the reward must be stored by the time its buttons
            // work.
            game.Host.Kill();
        }

        using (var game = new GameDriver(dataDir: dataDir))
        {
            game.Menus.WaitForHome();
            Assert.Equal(Reward, Coins);
        }

        Directory.Delete(dataDir, recursive: true);
    }

    [Fact]
    public void A_defeat_is_left_once_and_can_be_left_again_the_next_time()
    {
        using var game = ScreenScript.InLobby();
        var posted = Record(GameEvent.RestartGame, GameEvent.QuitGame);
        var defeat = game.Screen<UILose>();

        // The same screen is shown twice. A guard against double presses that was not reset by
        // Show would swallow the second way out.
        foreach (var wayOut in new[] { defeat.BtnRestart, defeat.BtnQuit })
        {
            defeat.Show();
            game.Press(wayOut);
            game.Hammer(defeat, defeat.BtnQuit, defeat.BtnRestart);
        }

        Assert.Equal([GameEvent.RestartGame, GameEvent.QuitGame], posted);
    }

    private static UIWin Win(GameDriver game, bool isLast = false)
    {
        var victory = game.Screen<UIWin>();
        // Waits for an ad before showing, so that the doubling button has one to play.
        game.RunUntil(AdsManager.Instance.IsRewardedVideoAvailable);
        victory.Show(isLast, Reward);
        game.RunUntil(() => victory.BtnQuit.CanBePressed);
        return victory;
    }

    private static List<string> Record(params string[] events)
    {
        List<string> posted = [];
        foreach (string name in events)
            GameObserver.Register(name, _ => posted.Add(name));
        return posted;
    }
}
