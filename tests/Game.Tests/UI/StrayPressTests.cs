namespace Game.Tests;

/// <summary>Screens that open under a pointer busy with something else, and must not take its presses.</summary>
public sealed class StrayPressTests
{
    [Fact]
    public void A_victory_takes_no_press_held_from_the_battle_nor_one_in_its_first_half_second()
    {
        using var game = GameDriver.InBattle();
        var (victory, ads) = (game.Screen<UIWin>(), game.Sdk.AdNetwork);
        game.DismissesPopups = false;
        game.RunUntil(AdsManager.Instance.IsRewardedVideoAvailable);
        var onDouble = victory.BtnX2.ScreenRect.Centre;

        // Held from the battle until the screen has long settled.
        Input.Report(new(PointerAction.Down, onDouble));
        game.Step();
        victory.Show(false, 150);
        game.Run(0.7f);
        Input.Report(new(PointerAction.Up, onDouble));
        game.Run(0.1f);
        Assert.True(victory.BtnX2.Interactable && !ads.IsCoveringScreen, "held");

        victory.Hide(0);
        game.RunUntil(() => !victory.Object.Active);
        victory.Show(false, 150);
        game.Run(0.2f);
        game.PressAt(onDouble);
        game.Run(0.1f);
        Assert.True(victory.BtnX2.Interactable && !ads.IsCoveringScreen, "early");

        game.Run(0.3f);
        game.PressAt(onDouble);
        game.RunUntil(() => ads.IsCoveringScreen, withinSeconds: 1);
    }

    [Theory]
    [InlineData(nameof(UIPause))]
    [InlineData(nameof(UILose))]
    [InlineData(nameof(UIPurchase))]
    public void A_screen_over_the_battle_or_a_page_takes_presses_only_after_half_a_second(string screen)
    {
        using var game = screen == nameof(UIPurchase) ? ScreenScript.InLobby(coins: 1000) : GameDriver.InBattle();
        var button = Open(game, screen);
        int clicks = 0;
        button.Clicked += () => clicks++;

        // Some of these presses end in a moment, so whether one took shows only on the button itself.
        game.Run(0.2f);
        game.PressAt(button.ScreenRect.Centre);
        Assert.Equal(0, clicks);

        game.Run(0.3f);
        game.PressAt(button.ScreenRect.Centre);
        Assert.Equal(1, clicks);
    }

    /// <summary>Opens the screen as the game does, and gives a button of it.</summary>
    private static Button Open(GameDriver game, string screen)
    {
        switch (screen)
        {
            case nameof(UIPause):
                game.Menus.Pause();
                return game.Screen<UIPause>().BtnRestart;
            case nameof(UILose):
                game.Screen<UILose>().Show();
                return game.Screen<UILose>().BtnRestart;
            default:
                game.Screen<UIPurchase>().Show(0, 300, null, null);
                return game.Screen<UIPurchase>().BtnGold;
        }
    }
}
