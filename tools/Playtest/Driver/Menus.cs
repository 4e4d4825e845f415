namespace Playtest;

/// <summary>The ways through the screens round a battle.</summary>
public sealed class Menus(GameDriver game)
{
    /// <summary>Stands in for the saved game; everything after it is done with the pointer.</summary>
    public static void Grant(BattleSetup setup)
    {
        var progress = PlayerDataManager.Instance;
        if (progress.GetReachStage().CompareTo((setup.Stage, setup.Level)) < 0)
            progress.ChangeReachStage(setup.Stage, setup.Level);
        progress.ChangeHeroLevel(setup.Hero, setup.HeroLevel);
        progress.ChangeHero(setup.Hero);
        foreach (var kind in Enum.GetValues<BuildingType>())
            progress.ChangeBuildingLevel(kind, setup.Upgrades);
    }

    /// <summary>Sits out the start-up and its ads until the title screen takes presses.</summary>
    public void WaitForHome() =>
        game.RunUntil(() => AdsManager.Instance.IsLoaded && game.Screen<UIHome>().BtnStart.CanBePressed);

    /// <summary>From a fresh boot to the stage select.</summary>
    public void OpenLobby()
    {
        WaitForHome();
        game.Press(game.Screen<UIHome>().BtnStart);
        WaitForLobby();
    }

    public void WaitForLobby() => game.RunUntil(() => game.Screen<UILobby>().BtnStart.CanBePressed);

    /// <summary>From a fresh boot into a battle, as a player whose saved game has got that far.</summary>
    public void StartBattle(BattleSetup setup)
    {
        WaitForHome();
        Grant(setup);
        OpenLobby();
        StartStage(setup.Stage, setup.Level);
    }

    /// <summary>From the stage select into a battle.</summary>
    public void StartStage(int stage, int level)
    {
        var lobby = game.Screen<UILobby>();
        var names = MapManager.Instance.GetMapConfigs().Select(config => $"{config.Stage}-{config.Level}").ToList();
        int goal = names.IndexOf($"{stage}-{level}");
        if (goal < 0)
            throw new ArgumentException($"There is no stage {stage}-{level}.");

        while (names.IndexOf(lobby.TmpStage.Text) is var shown && shown != goal)
            game.Press(shown < goal ? lobby.BtnRight : lobby.BtnLeft);
        game.Press(lobby.BtnStart);
        WaitForBattle();
    }

    /// <summary>Sits out the loading and pages through the tutorial, until the next battle's clock runs.</summary>
    public void WaitForBattle()
    {
        var loading = game.Screen<UILoadingScreen>().Object;
        var tutorial = game.Screen<UITutorial>();
        game.RunUntil(() => loading.Active);
        game.RunUntil(() => !loading.Active && game.Battle.IsRunning);
        while (TimeManager.Instance.IngameElapseTime == 0)
        {
            game.RunUntil(() => TimeManager.Instance.IngameElapseTime > 0
                || tutorial.BtnNext.CanBePressed || tutorial.BtnGotIt.CanBePressed);
            if (game.TryPress(tutorial.BtnGotIt))
                game.RunUntil(() => !tutorial.Object.Active);
            game.TryPress(tutorial.BtnNext);
        }
    }

    public void Pause() => game.Press(game.Screen<HUD>().Object.Tree()
        .Select(part => part.Find<UIButtonPause>()).OfType<UIButtonPause>().Single().BtnPause);

    /// <summary>Restarts the running battle from the pause screen.</summary>
    public void Restart()
    {
        Pause();
        game.Press(game.Screen<UIPause>().BtnRestart);
        WaitForBattle();
    }

    /// <summary>Leaves the running battle for the stage select.</summary>
    public void Quit()
    {
        Pause();
        game.Press(game.Screen<UIPause>().BtnQuit);
        WaitForLobby();
    }

    /// <summary>From the stage select and back: pays coins for the chosen hero's next level.</summary>
    public void BuyHeroLevel()
    {
        var roster = game.Screen<UIHero>();
        game.Press(game.Screen<UILobby>().BtnHero);
        PayCoins(roster.BtnUpgrade, roster.BtnBack);
    }

    /// <summary>From the stage select and back: pays coins for a node of the tech tree.</summary>
    public void BuyTechNode(BuildingUpgradeConfig node)
    {
        var tree = game.Screen<UIBuilding>();
        game.Press(game.Screen<UILobby>().BtnUpgrade);
        game.Press(tree.BtnBuildingUpgrades.Single(button => button.BuildingUpgradeConfig == node).Btn);
        PayCoins(tree.BtnUpgrade, tree.BtnBack);
    }

    private void PayCoins(Button offer, Button back)
    {
        game.Press(offer);
        game.Press(game.Screen<UIPurchase>().BtnGold);
        game.Press(back);
        WaitForLobby();
    }
}
