/*
 * Plays through whole screens with a GameDriver, pressing buttons and running frames, and checks
 * what the player would then see or be able to press. Most tests start from ScreenScript.InLobby;
 * those about the tutorial, the settings and the ad need another start, and the one about skill
 * texts only loads content. Elapsed time matters in many of them, so the lengths of the runs are
 * part of what is checked.
 */
namespace Game.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void The_stage_select_browses_up_to_the_reached_battle_and_reopens_on_the_last_started()
    {
        using var game = ScreenScript.InLobby();
        var (lobby, home) = (game.Screen<UILobby>(), game.Screen<UIHome>());
        Assert.False(lobby.BtnLeft.Interactable || lobby.BtnRight.Interactable);

        PlayerDataManager.Instance.ChangeReachStage(2, 1);
        Reopen();
        // Pressing until the arrow goes dead finds the upper end itself: browsing stops at 2-1,
        // the battle reached.
        while (lobby.BtnRight.Interactable)
            game.Press(lobby.BtnRight);
        Assert.Equal("2-1", lobby.TmpStage.Text);
        Assert.Same(GameContent.Current.Stages.PictureOf(2), lobby.Preview.Picture.Picture);

        // No battle was started here, so the lobby comes back on 1-1 although 2-1 was on show when
        // it closed.
        Reopen();
        Assert.Equal("1-1", lobby.TmpStage.Text);

        void Reopen()
        {
            game.Press(lobby.BtnBack);
            game.Press(home.BtnStart);
            game.Menus.WaitForLobby();
        }
    }

    [Fact]
    public void The_roster_shows_Istaris_damage_as_magic_and_the_others_as_physical()
    {
        using var game = ScreenScript.InLobby();
        var roster = game.Screen<UIHero>();
        game.Press(game.Screen<UILobby>().BtnHero);
        // The first hero is noted before the loop, which adds one only after a press.
        List<(string, string)> shown = [(roster.TmpHeroName.Text, Kind())];
        while (roster.BtnRight.Interactable)
        {
            game.Press(roster.BtnRight);
            shown.Add((roster.TmpHeroName.Text, Kind()));
        }

        Assert.Equal([("FINWE", "sword"), ("BARAHIR", "sword"), ("DURIN", "sword"), ("ISTARI", "magic")], shown);
        var istari = EntityManager.Instance.GetEntityStats(EntityType.Hero, nameof(HeroType.Istari), 1);
        // The loop ended on Istari, so the label still shows that hero and must give the magic
        // range.
        Assert.Equal($"{istari.MagicDamageBaseMin}-{istari.MagicDamageBaseMax}", roster.TmpHeroAttackDamage.Text);

        // Assert.Single returns the one match, so this also fails when no icon or more than one is
        // active.
        string Kind() => Assert.Single(roster.ImgHeroDamageKinds, icon => icon.Active).Object.Name;
    }

    [Fact]
    public void The_tutorial_asks_what_the_build_ring_will_with_the_barracks_discount()
    {
        using var game = new GameDriver();
        var tutorial = game.Screen<UITutorial>();
        game.Menus.WaitForHome();
        Menus.Grant(new() { Upgrades = 1 });
        game.Menus.OpenLobby();
        game.Press(game.Screen<UILobby>().BtnStart);
        game.RunUntil(() => tutorial.IsShowing);
        // Distinct folds repeated tags of a tower into one, but two different prices for the same
        // tower would stay two entries and fail the comparison below.
        var shown = tutorial.Prices.Where(tag => tag.Price.Level == 1)
            .Select(tag => (tag.Price.Tower, tag.Tag.Text)).Distinct().ToList();

        while (tutorial.Object.Active)
        {
            // Next is tried first and Got it only when Next takes no press; when neither does, a
            // frame passes so that the loop can't stall.
            if (!game.TryPress(tutorial.BtnNext) && !game.TryPress(tutorial.BtnGotIt))
                game.Step();
        }

        var ring = game.Battle.Ring;
        // Opening the ring is tried again until it succeeds, as it may be refused just after the
        // tutorial closes.
        game.RunUntil(() => game.Battle.OpenRing(game.Battle.Map.BuildingSlots[0]));
        Assert.Equal(
            [
                (BuildingType.Archer, ring.BtnArcher.TmpValue.Text),
                (BuildingType.Barrack, ring.BtnBarrack.TmpValue.Text),
                (BuildingType.Cannon, ring.BtnRock.TmpValue.Text),
                (BuildingType.Mage, ring.BtnMage.TmpValue.Text),
            ],
            shown);
    }

    [Fact]
    public void The_settings_stop_time_and_share_their_switches_with_the_pause_screen()
    {
        using var game = new GameDriver();
        var (settings, pause) = (game.Screen<UISetting>(), game.Screen<UIPause>());
        game.Menus.WaitForHome();
        game.Press(game.Screen<UIHome>().BtnSetting);
        game.Press(settings.BGM.Button);
        // The settings have stopped time, and the one press has switched off the music but not the
        // sounds.
        Assert.Equal((0f, false, true), (Time.Scale, GameConstant.BGM, GameConstant.SFX));

        game.Press(settings.BtnBack);
        game.RunUntil(() => Time.Scale == 1, withinSeconds: 0.1f);
        game.Menus.StartBattle(new());
        game.Menus.Pause();
        // These are the pause screen's own switches, so they must show a change that was made in
        // the settings.
        Assert.True(pause.BGM.Off.Active && !pause.BGM.On.Active && pause.SFX.On.Active);
    }

    [Fact]
    public void An_ad_in_the_last_frame_of_the_pause_does_not_bring_the_pause_back()
    {
        using var game = GameDriver.InBattle();
        game.RunUntil(() => Buttons.Shown().Exists(Buttons.IsBanner));
        game.Menus.Pause();

        game.Press(game.Screen<UIPause>().BtnBack);
        Assert.True(game.TryPress(Buttons.Shown().First(Buttons.IsBanner)));
        // Time still stands when the ad is opened, although the pause has been told to close. An
        // ad that put back the scale it found would leave the battle at 0 for good.
        Assert.Equal(0, Time.Scale);

        game.RunUntil(() => !game.Sdk.AdNetwork.IsCoveringScreen);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_stage_select_cannot_be_left_while_it_swaps_with_the_title_screen()
    {
        using var game = ScreenScript.InLobby();
        var (lobby, home) = (game.Screen<UILobby>(), game.Screen<UIHome>());

        game.Press(lobby.BtnBack);
        // Hammer turns the blocker off before each try, so the screens themselves have to refuse
        // presses while they swap. Start is tried as the lobby closes, then Back as the title
        // screen does.
        game.Hammer(lobby, lobby.BtnStart);
        game.Press(home.BtnStart);
        game.Hammer(home, lobby.BtnBack);

        // A press that was wrongly taken gets time to show its effect, such as a battle starting
        // or the lobby closing.
        game.Run(15);
        Assert.True(lobby.BtnStart.CanBePressed && !game.Battle.IsRunning);
    }

    [Fact]
    public void The_earliest_timer_ends_the_blocker()
    {
        using var game = ScreenScript.InLobby();
        var (blocker, start) = (game.Screen<UIBlockRaycast>(), game.Screen<UILobby>().BtnStart);
        // Two timers overlap. The default one ends between 0.4 and 0.6 seconds and frees the
        // button, though the later call asked for 10.
        blocker.Show();
        blocker.Show(10f, true);

        game.Run(0.4f);
        Assert.True(blocker.Loading.Active && !start.CanBePressed);
        game.Run(0.2f);
        Assert.True(start.CanBePressed);
    }

    [Fact]
    public void A_later_move_of_the_loading_bar_takes_over_even_while_time_stands_still()
    {
        using var game = ScreenScript.InLobby();
        var loading = game.Screen<UILoadingScreen>();
        loading.Show(1f, false);
        // With the scale at 0, the bar can only move if it runs on unscaled time.
        Time.Scale = 0;
        var first = loading.UpdateProcessAsync(0.5f, 5);
        game.Run(1);

        var second = loading.UpdateProcessAsync(0.8f, 2);
        game.Step();
        // The replaced move must complete rather than hang, or whoever awaits it would wait
        // forever.
        Assert.True(first.IsCompleted);
        // The bar goes on from where the first move had brought it: it neither falls back to 0 nor
        // jumps to 0.8.
        Assert.InRange(loading.Slider.Value, 0.05f, 0.5f);

        game.Host.Await(second, withinSeconds: 2.1f);
        Assert.Equal((0.8f, true), (loading.Slider.Value, loading.IsShowing));
    }

    [Fact]
    public void Skill_texts_follow_the_tuning_of_their_tier()
    {
        var fighters = FighterContent.Load();
        // Damage and countdown are made from the tier's index, so a description with fixed numbers
        // would not match.
        var tiers = fighters.FinweSpell.Select((tier, i) => tier with { Damage = 1000 + i, Countdown = 70 + i });

        var heroes = LobbyContent.Load(TowerContent.Load(), fighters with { FinweSpell = [.. tiers] }).HeroUpgrades;

        Assert.Matches(
            " 1001 damage.* 70 seconds",
            heroes.Single(level => level is { HeroType: HeroType.Finwe, HeroLevel: 4 }).ActiveDescription);
    }
}
