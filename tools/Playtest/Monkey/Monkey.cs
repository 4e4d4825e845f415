using StandIns;
using Vantor.SDK;

namespace Playtest;

/// <summary>
/// Plays in short spells of changing moods. Chance alone would never see the end of a battle, so in some it stays off
/// the buttons that give up and lets a scripted player, good or idle, have a go between its own gestures. On an
/// odd seed it is a new player, on an even one it has a saved game.
/// </summary>
public sealed class Monkey
{
    private static readonly string[] AdFormats =
        [AdName.Banner, AdName.OpenAds, AdName.InterstitialAd, AdName.VideoRewardAds, AdName.InterstitialRewardAd];

    private static readonly PlayerKind?[] Helpers = [null, null, PlayerKind.Good, PlayerKind.Good, PlayerKind.Idle];

    private readonly GameDriver game;
    private readonly Random dice;
    private readonly Paw paw;
    private readonly DrawList picture = new();
    private Map? lastField;
    private bool awaitsSavedGame;

    /// <summary>Who sees this battle through; null when the monkey may give it up.</summary>
    private PlayerKind? helper;

    public Monkey(GameDriver game, int seed, Outages outages)
    {
        this.game = game;
        dice = new Random(seed);
        paw = new Paw(game, dice);
        awaitsSavedGame = seed % 2 == 0;
        game.DismissesPopups = false;
        game.Host.World.FrameEnded += () => game.Host.Latency = outages.NextLatency(dice);
        _ = new Watchdog(game);
    }

    /// <summary>A game whose publisher has outages, and whose rare events come round every few minutes.</summary>
    public static GameDriver Boot(int seed, Outages outages)
    {
        var usual = PublisherSettings.Load();
        var sdk = new SdkOptions
        {
            Middleware = outages.Handle,
            Probe = outages,
            Publisher = usual with
            {
                TokenLifetimeSeconds = 200,
                AdMob = usual.AdMob! with { RewardedInterstitialWaiting = 15, MinimumAdCountdown = 3 },
            },
        };
        return new GameDriver(seed, sdk: sdk, calendar: outages.Calendar);
    }

    /// <summary>Stops early at the first error, since all that follows may be its consequence.</summary>
    public void Run(float seconds)
    {
        for (double end = Time.Real + seconds; Time.Real < end && game.Errors.Count == 0;)
        {
            if (awaitsSavedGame && AdsManager.Instance.IsLoaded)
                LoadSavedGame();
            MakeUpMind();
            Spell();
            paw.Lift();
            picture.Capture();
        }
    }

    /// <summary>A new account would never get to the later stages, nor to the other heroes at their best.</summary>
    private void LoadSavedGame()
    {
        var battle = dice.Pick(MapManager.Instance.MapConfigs);
        Menus.Grant(new()
        {
            Stage = battle.Stage,
            Level = battle.Level,
            Hero = dice.Pick([HeroType.Finwe, HeroType.Barahir, HeroType.Durin, HeroType.Istari]),
            HeroLevel = dice.Next(HeroManager.MaxLevel / 2, HeroManager.MaxLevel + 1),
            Upgrades = dice.Next(3, 6),
        });
        PlayerDataManager.Instance.ChangeCurrentStage(battle.Stage, battle.Level);
        awaitsSavedGame = false;
    }

    private void MakeUpMind()
    {
        if (MapManager.Instance.CurrentMap != lastField)
            (lastField, helper) = (MapManager.Instance.CurrentMap, dice.Pick(Helpers));

        var pause = game.Screen<UIPause>();
        paw.Spared = helper is null ? [] : [pause.BtnQuit, pause.BtnRestart];
        Toggle(game.Sdk.AdNetwork.FailingLoads);
        Toggle(game.Sdk.AdNetwork.FailingShows);

        void Toggle(HashSet<string> failing)
        {
            string format = dice.Pick(AdFormats);
            if (!failing.Remove(format) && dice.Happens(0.2f))
                failing.Add(format);
        }
    }

    private void Spell()
    {
        var player = game.Battle.IsRunning ? helper : null;
        if (dice.Happens(player is null ? 0.25f : 0.8f) && MoveOn())
            return;
        if (player is { } kind && Time.Scale != 0 && dice.Happens(0.6f))
        {
            Play(kind, dice.Between(3, 15));
            return;
        }

        switch (dice.Next(20))
        {
            case 0:
                game.Run(dice.Happens(0.4f) ? dice.Between(9, 20) : dice.Between(1, 5));
                break;
            case 1:
                GoAway(dice.Between(0, 6));
                break;
            case 2:
                // A stalled frame, as when the window is dragged or the machine wakes.
                paw.Gesture();
                game.Host.Step(dice.Between(0.05f, 5));
                break;
            case < 9:
                Mash(dice.Between(0.2f, 2), gesturesPerSecond: 40);
                break;
            default:
                Mash(dice.Between(1, 4), gesturesPerSecond: 3);
                break;
        }
    }

    private void Mash(float seconds, float gesturesPerSecond)
    {
        for (double end = Time.Real + seconds; Time.Real < end; game.Step())
        {
            while (dice.Happens(gesturesPerSecond * HeadlessHost.FrameTime * 0.6f))
                paw.Gesture();
        }
    }

    private void GoAway(float seconds)
    {
        var world = game.Host.World;
        paw.Gesture();
        game.Step();
        world.SetFocus(false);
        world.SetBackground(dice.Happens(0.7f));
        game.Run(seconds);
        world.SetBackground(false);
        world.SetFocus(true);
    }

    /// <summary>Presses whatever leads towards a running battle, if there is such a button.</summary>
    private bool MoveOn()
    {
        var tutorial = game.Screen<UITutorial>();
        Button?[] waysOn =
        [
            Popups.WayOut(), game.Screen<UIConnectionLost>().BackButton, game.Screen<UIPause>().BtnBack,
            game.Screen<UISetting>().BtnBack, game.Screen<UIShop>().BtnBack, game.Screen<UIBuilding>().BtnBack,
            game.Screen<UIHome>().BtnStart, game.Screen<UILobby>().BtnStart, tutorial.BtnNext, tutorial.BtnGotIt,
        ];
        return waysOn.OfType<Button>().Any(game.TryPress);
    }

    private void Play(PlayerKind kind, float seconds)
    {
        game.Host.Wheel(Screen.Size / 2, notches: -10);
        double end = Time.Real + seconds;
        if (HeroManager.Instance.Hero is not null)
            game.PlayUntil(game.CreatePlayer(kind), () => Time.Real >= end);
    }
}
