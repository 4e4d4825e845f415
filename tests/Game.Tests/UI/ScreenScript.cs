using StandIns;

namespace Game.Tests;

/// <summary>Steps that the tests of the screens share.</summary>
internal static class ScreenScript
{
    /// <summary>A new account on the stage select, with something to spend.</summary>
    public static GameDriver InLobby(int coins = 0, int gems = 0, SdkOptions? sdk = null)
    {
        var publisher = PublisherSettings.Load() with { StartingGems = gems };
        var game = new GameDriver(sdk: (sdk ?? new()) with { Publisher = publisher });
        game.Menus.OpenLobby();
        game.Host.Await(PlayerDataManager.Instance.AddCoinAsync(coins));
        return game;
    }

    public static Button ButtonNamed(this UIBase screen, string name) =>
        screen.Object.Tree().Single(part => part.Name == name).Get<Button>();

    /// <summary>Presses a button that starts a rewarded ad and watches the ad to its end.</summary>
    public static void WatchAd(this GameDriver game, Button start)
    {
        game.RunUntil(() => start.CanBePressed && AdsManager.Instance.IsRewardedVideoAvailable());
        game.DismissesPopups = false;
        game.Press(start);
        game.PressOnPopup("btnFinishAd");
    }

    /// <summary>Waits for a button on whatever covers the middle of the screen, and presses it.</summary>
    public static void PressOnPopup(this GameDriver game, string name)
    {
        game.RunUntil(() => OnPopup(name) != null);
        game.Press(OnPopup(name)!);
    }

    /// <summary>A button of that name that can be pressed on whatever covers the middle of the screen.</summary>
    public static Button? OnPopup(string name)
    {
        var root = Canvas.WidgetAt(Screen.Size / 2)?.Object;
        while (root is { Parent: { } parent } && root.Find<Canvas>() == null)
            root = parent;
        return root?.Tree().Where(part => part.Name == name).Select(part => part.Find<Button>())
            .FirstOrDefault(button => button is { CanBePressed: true });
    }

    /// <summary>Hammers on the buttons until the screen closes, as if the blocker's time were already up.</summary>
    public static void Hammer(this GameDriver game, UIBase screen, params Button[] buttons)
    {
        for (int press = 0; screen.Object.Active; press++)
        {
            Assert.True(press < 600, $"{screen} stays open.");
            game.Screen<UIBlockRaycast>().Object.Active = false;
            if (!game.TryPress(buttons[press % buttons.Length]))
                game.Step();
        }
    }
}
