/*
 * Drives the game from its loading screen to a lost battle, saving a numbered picture at each
 * stop. Run's steps depend on their order, since each starts where the one before it ended:
 * StartUp leaves the lobby open, Lobby and Shop return to it, and Tutorial presses its start
 * button to reach the battle that Battle plays. Shoot only waits and pictures, while Visit and
 * ShootPopup also leave what they show.
 */
namespace Playtest;

/// <summary>Goes through every screen and popup as a new player would, and pictures each.</summary>
internal sealed class ScreenTour(GameDriver game, Album album)
{
    private int shots;

    public void Run()
    {
        // Popups have to stay up until ShootPopup has pictured them, so the driver's own dismissal
        // is off until the notices are done.
        game.DismissesPopups = false;
        StartUp();
        Lobby();
        Shop();
        Notices();
        game.DismissesPopups = true;
        Tutorial();
        Battle();
    }

    private static Button? Pressable(string name) =>
        Scene.FindAll<Button>().FirstOrDefault(button => button.Object.Name == name && button.CanBePressed);

    private void StartUp()
    {
        Shoot("loading", after: 1.5f);
        game.RunUntil(() => Popups.WayOut() != null);
        ShootPopup("app-open-ad");
        ShootPopup("first-reward");
        Shoot("home");
        Visit("settings", game.Screen<UIHome>().BtnSetting, game.Screen<UISetting>().BtnBack);
        game.Menus.OpenLobby();
        Shoot("stage-select");
    }

    private void Lobby()
    {
        var lobby = game.Screen<UILobby>();
        var roster = game.Screen<UIHero>();
        game.Press(lobby.BtnHero);
        Shoot("hero");
        // The picture above shows the hero selected on entry; each press to the right then brings
        // up one more.
        for (var hero = HeroType.Barahir; hero <= HeroType.Istari; hero++)
        {
            game.Press(roster.BtnRight);
            Shoot("hero");
        }

        Visit("purchase", roster.BtnBuy, game.Screen<UIPurchase>().BtnBack);
        game.Press(roster.BtnBack);
        TechTree();
    }

    private void TechTree()
    {
        var techTree = game.Screen<UIBuilding>();
        game.Press(game.Screen<UILobby>().BtnUpgrade);
        Shoot("tech-tree");

        // The longest text, over the note that the node before it comes first.
        game.Press(techTree.BtnBuildingUpgrades
            .Single(node => node.BuildingUpgradeConfig is { BuildingType: BuildingType.Archer, BuildingLevel: 4 }).Btn);
        Shoot("tech-tree");
        game.Press(techTree.BtnBack);
    }

    private void Shop()
    {
        var shop = game.Screen<UIShop>();
        game.Press(game.Screen<UILobby>().BtnShop);
        Shoot("shop");
        game.Press(shop.BtnAdsGold);
        Shoot("rewarded-ad", after: 1.5f);
        // Retries until the finish button exists and accepts the press, as it may not be there
        // while the ad runs.
        game.RunUntil(() => Pressable("btnFinishAd") is { } collect && game.TryPress(collect));
        game.RunUntil(() => game.Screen<FxUI>().Object.Active);
        Shoot("reward", after: 0.5f);
        // ShootPopup closes one wall's popup before the next wall is pressed.
        foreach (var wall in new[] { shop.BtnTapjoy, shop.BtnFyber })
        {
            game.Press(wall);
            ShootPopup("offer-wall");
        }

        game.Press(shop.BtnBack);
    }

    private void Notices()
    {
        game.Screen<UINoAds>().Show();
        Shoot("no-ads", after: 0.5f);
        game.Run(1);
        game.Screen<UIConnectionLost>().Show();
        Shoot("connection-lost");
        game.Press(game.Screen<UIConnectionLost>().BackButton);
        game.Screen<UISaveFailed>().Show();
        Shoot("save-failed");
        game.Press(game.Screen<UISaveFailed>().BackButton);
        // The idle reward comes up by itself after a stretch of game time, hence the long limit.
        game.RunUntil(() => Popups.WayOut() != null, withinSeconds: 900);
        ShootPopup("idle-reward");
    }

    private void Tutorial()
    {
        var tutorial = game.Screen<UITutorial>();
        game.Press(game.Screen<UILobby>().BtnStart);
        Shoot("loading-battle", after: 5);
        game.RunUntil(() => tutorial.BtnNext.CanBePressed);
        // Pictures each page before trying to turn it. On the last page the press fails, which
        // ends the loop with that page already pictured and leaves the button that closes the
        // tutorial.
        do
            Shoot("tutorial");
        while (game.TryPress(tutorial.BtnNext));
        game.Press(tutorial.BtnGotIt);
        Shoot("battle-begins");
    }

    private void Battle()
    {
        var slot = game.Battle.Map.BuildingSlots[1];
        game.Run(2);
        game.Battle.OpenRing(slot);
        Shoot("build-ring");
        game.Battle.Build(slot, BuildingType.Barrack);
        Shoot("soldiers-walk-out", after: 2);
        // The same slot now holds a tower, so its ring offers the tower's options instead of the
        // buildings.
        game.Battle.OpenRing(slot);
        Shoot("tower-options");
        game.Press(game.Battle.Ring.BtnSetAnchor.Button);
        Shoot("rally");
        game.Battle.CloseRing();

        game.Menus.Pause();
        Shoot("pause");
        game.Press(game.Screen<UIPause>().BtnBack);
        // Good play brings the victory screen; its next button leads to a second battle, which an
        // idle player loses.
        game.PlayBattle(PlayerKind.Good);
        Shoot("victory", after: 1.5f);
        game.Press(game.Screen<UIWin>().BtnNext);
        game.Menus.WaitForBattle();
        game.PlayBattle(PlayerKind.Idle);
        Shoot("defeat", after: 1.5f);
    }

    /// <summary>
    /// The way in must be pressable on the current screen; the way out is pressed only after the
    /// picture, which returns the tour to where it was.
    /// </summary>
    private void Visit(string name, Button wayIn, Button wayOut)
    {
        game.Press(wayIn);
        Shoot(name);
        game.Press(wayOut);
    }

    private void ShootPopup(string name)
    {
        game.RunUntil(() => Popups.WayOut() != null);
        Shoot(name);
        // Looks the button up again, because game time has passed during the shot. The half second
        // afterwards lets the popup go, so that the next wait doesn't find the same one.
        game.Press(Popups.WayOut()!);
        game.Run(0.5f);
    }

    /// <summary>
    /// Lets the game run first, so that a screen just opened has time to settle.
    /// </summary>
    private void Shoot(string name, float after = 0.7f)
    {
        game.Run(after);
        // The counter keeps the files in tour order and stops repeated names such as "hero" from
        // overwriting each other: the first picture is screen-01-loading.
        album.Add($"screen-{++shots:00}-{name}");
    }
}
