/*
 * Builds the battle command, whose options are parsed and checked before its action runs, so that
 * the action sees only values that passed. The action boots a game through Report.Play, sets the
 * gems if asked, opens a window if asked, starts the battle and lets the chosen player finish it.
 * The script hands its outcome back through captured locals, which become one JSON object, printed
 * once the game is gone. With a window, the nested BattleWindow hooks the drawing, the checks and
 * the shared FrameClock onto the game's frames.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using Engine.Sdl;
using StandIns;
using Vantor.SDK;

namespace Playtest;

/// <summary>Plays one battle from the title screen to its end.</summary>
public static class BattleCommand
{
    private const int MaxUpgrades = 5;

    public static Command Create()
    {
        var stage = new Argument<(int Stage, int Level)>("stage")
        {
            Description = "Such as 1-1.",
            CustomParser = ParseStage,
        };
        var player = new Option<PlayerKind>("--player")
        {
            Description = "Who plays.",
            DefaultValueFactory = _ => PlayerKind.Good,
        };
        var hero = new Option<HeroType>("--hero")
        {
            Description = "The chosen hero.",
            HelpName = "Finwe|Barahir|Durin|Istari",
            DefaultValueFactory = _ => HeroType.Finwe,
            CustomParser = ParseHero,
        };
        // Number takes the lower bound as the default too, so a plain run has a level 1 hero and
        // no upgrades.
        var heroLevel = Number("--hero-level", "The hero's level", 1, HeroManager.MaxLevel);
        var upgrades = Number("--upgrades", "The permanent upgrades of every kind of tower", 0, MaxUpgrades);

        var inWindow = new Option<bool>("--window")
        {
            Description = "Draws every frame in a real window, at full speed, and times the frames.",
        };
        var dataDir = new Option<DirectoryInfo?>("--data-dir")
        {
            Description = "Plays on the saved game in this folder, and leaves it there, in place of a throwaway one.",
        };
        var fakeServer = new Option<bool>("--fake-server")
        {
            Description = "Answers the SDK's calls without any server.",
        };

        var gemCount = new Option<int?>("--gems")
        {
            Description = "Sets the account's gems on the local publisher to this number before the battle, once the "
                + "login has made or found the account, as a purchase would: through the publisher's own store, "
                + "which checks its files. They stay in the account in --data-dir.",
            HelpName = "N",
            CustomParser = result =>
            {
                // TryParse leaves 0 in number when the text is no number, but that 0 is never
                // played with, since the added error keeps the action from running.
                if (!int.TryParse(result.Tokens[0].Value, out int number) || number < 0)
                    result.AddError("--gems takes a number of 0 or more.");
                return number;
            },
        };

        var command = new Command("battle", "Plays one battle.")
        {
            stage, player, hero, heroLevel, upgrades, inWindow, dataDir, fakeServer, gemCount,
        };
        command.Validators.Add(result =>
        {
            if (result.GetValue(fakeServer) && result.GetValue(gemCount) is not null)
                result.AddError("--gems needs the local publisher, which --fake-server leaves out.");
        });
        command.SetAction(line =>
        {
            var setup = new BattleSetup
            {
                Stage = line.GetValue(stage).Stage,
                Level = line.GetValue(stage).Level,
                Hero = line.GetValue(hero),
                HeroLevel = line.GetValue(heroLevel),
                Upgrades = line.GetValue(upgrades),
            };
            // Stands if the game fails before the battle ends: the figures are then still printed,
            // as a battle not won, beside the errors.
            var result = new BattleResult(false, 0, 0, 0);
            var frames = new FrameClock();
            (int Coins, int Gems, string Reach)? account = null;
            var sdk = new SdkOptions { FakeServer = line.GetValue(fakeServer) };
            var folder = line.GetValue(dataDir)?.FullName;
            if (folder != null)
                Directory.CreateDirectory(folder);
            // The game is built inside Report.Play, so that a folder in use or an unreadable save
            // ends up among the errors and not as an unhandled exception.
            var errors = Report.Play(() => new GameDriver(line.GetValue(Report.Seed), folder, sdk), game =>
            {
                // Without the option the value is null and the account is left alone, while --gems
                // 0 matches and sets the gems to 0.
                if (line.GetValue(gemCount) is { } bought)
                    SetGems(game, bought);
                // Null without --window, which using accepts. As a local of the script, it is
                // disposed before the game that it is hooked to.
                using var window = line.GetValue(inWindow) ? new BattleWindow(game, frames) : null;
                game.Menus.StartBattle(setup);
                // Restarted only after StartBattle, so that frames spent on the way into the
                // battle stay out of the figures.
                frames.Restart();
                result = game.PlayBattle(line.GetValue(player));
                frames.Stop();
                account = AccountAfter();
            });

            var figures = JsonSerializer.SerializeToNode(result, JsonSerializerOptions.Web)!.AsObject();
            // Matches only if account was set, so a run that failed earlier prints no coins, gems
            // or reach instead of misleading zeros.
            if (account is var (coins, gems, reach))
                (figures["coins"], figures["gems"], figures["reach"]) = (coins, gems, reach);
            // Only BattleWindow feeds the clock, so a headless run has no frame times to show.
            if (!line.GetValue(inWindow))
                return Report.Print(figures, errors);

            figures["frameMsMax"] = frames.MaxMs;
            figures["frameMsP99"] = frames.P99Ms;
            return Report.Print(figures, errors);
        });
        return command;
    }

    /// <summary>The account once the battle has paid, as the stage select would show it.</summary>
    private static (int Coins, int Gems, string Reach) AccountAfter()
    {
        var progress = PlayerDataManager.Instance;
        var (stage, level) = progress.GetReachStage();
        return (progress.Coin, progress.Money, $"{stage}-{level}");
    }

    /// <summary>Shown as after a purchase: the server's word is the only record of the gems.</summary>
    private static void SetGems(GameDriver game, int gems)
    {
        // Each failure in this method throws, which ends the script before the battle starts and
        // lands in Report.Play's errors, so no battle is played with the wrong gems.
        var publisher = game.Sdk.Publisher ?? throw new InvalidOperationException("There is no local publisher.");
        game.RunUntil(() => VantorSupport.IsLoggeds, what: "a login to the local publisher");
        if (!publisher.SetGems(VantorSupport.GetUser()!.AdsId!, gems))
            throw new InvalidOperationException("The local publisher could not store the gems.");
        // The number was changed in the publisher's store, not in the game, so the game has to
        // fetch the user again to see it.
        if (!game.Host.Await(VantorSupport.RefreshUserAsync()).IsSuccess)
            throw new InvalidOperationException("The game could not read the gems back from the local publisher.");
    }

    private static (int, int) ParseStage(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        // "1-2" gives (1, 2). "1-2-3" and "-1-2" split into three pieces and "1" into one, so they
        // are refused. Only the form is checked here, not whether there is such a stage.
        if (text.Split('-') is [var first, var second]
            && int.TryParse(first, out int stage) && int.TryParse(second, out int level))
        {
            return (stage, level);
        }

        result.AddError($"\"{text}\" is not a stage and a level such as 1-1.");
        return default;
    }

    private static HeroType ParseHero(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        // TryParse also takes digits, even a number that no hero has, hence IsDefined. None is a
        // defined value, so it has to be refused by name.
        if (!Enum.TryParse(text, ignoreCase: true, out HeroType hero) || !Enum.IsDefined(hero) || hero == HeroType.None)
            result.AddError($"\"{text}\" is no hero.");
        return hero;
    }

    private static Option<int> Number(string name, string description, int least, int most) => new(name)
    {
        Description = $"{description}, from {least} to {most}.",
        DefaultValueFactory = _ => least,
        CustomParser = result =>
        {
            if (!int.TryParse(result.Tokens[0].Value, out int number) || number < least || number > most)
                result.AddError($"{name} takes a number from {least} to {most}.");
            return number;
        },
    };

    /// <summary>
    /// A window that draws every frame, with all the art ready before the first. Closing it unhooks it first, since
    /// the game may run frames of its own as it quits.
    /// </summary>
    private sealed class BattleWindow : IDisposable
    {
        private readonly GameDriver game;
        private readonly FrameClock frames;
        private readonly GameWindow window = new("Oakenward battle", waitsForDisplay: false);

        public BattleWindow(GameDriver game, FrameClock frames)
        {
            (this.game, this.frames) = (game, frames);
            window.Warm().Wait();
            game.FrameStarting += frames.Begin;

            // The checks come every frame, in a handler of their own, so that a frame whose drawing throws is checked
            // all the same. They are the tester's work, not the game's, but the clock runs on through them: the
            // window fills a frame's pixels while the next is worked out, and would fill them unseen in untimed work.
            game.ChecksEachFrame = false;
            game.Host.World.FrameEnded += Draw;
            game.Host.World.FrameEnded += game.CheckInvariants;
            // Handlers run in the order they were added, so the clock's comes last to take in the
            // drawing and the checks.
            game.Host.World.FrameEnded += frames.End;
        }

        public void Dispose()
        {
            game.FrameStarting -= frames.Begin;
            game.Host.World.FrameEnded -= Draw;
            game.Host.World.FrameEnded -= game.CheckInvariants;
            game.Host.World.FrameEnded -= frames.End;
            // Hands the checks back to the game driver, or the frames that it runs from here on
            // would go unchecked.
            game.ChecksEachFrame = true;
            window.Dispose();
        }

        private void Draw()
        {
            window.ReportEvents();
            window.Draw();
        }
    }
}
