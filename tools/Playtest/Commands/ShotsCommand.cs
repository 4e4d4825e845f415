/*
 * Builds the shots command, whose scripts are played one after another and share one album for
 * their pictures. Create declares the options and the action, while Scripts pairs each script with
 * the name of its series. Scripts only describes the work: nothing is drawn until Report.Play is
 * given a script. A series name used there must also be among those that --only accepts, or it
 * could not be chosen alone.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Pictures every screen, stage and figure with the real renderer.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var dir = new Argument<DirectoryInfo>("dir") { Description = "Where the PNG files go." };
        var width = new Option<int>("--width") { Description = "Of the window.", DefaultValueFactory = _ => 1280 };
        var height = new Option<int>("--height") { Description = "Of the window.", DefaultValueFactory = _ => 720 };
        var only = new Option<string>("--only") { Description = "One series of pictures." };
        only.AcceptOnlyFromAmong("screens", "stages", "siege", "skills", "figures");

        var command = new Command("shots", "Writes screenshots; needs no display.") { dir, width, height, only };
        command.SetAction(line =>
        {
            using var album = new Album(line.GetRequiredValue(dir), line.GetValue(width), line.GetValue(height));
            // Without --only an entry is compared with its own series, so all pass. ToList makes
            // the lazy query play here, before the report reads album.Files.
            var errors = Scripts(album)
                .Where(entry => entry.Series == (line.GetValue(only) ?? entry.Series))
                .SelectMany(entry => Report.Play(line.GetValue(Report.Seed), entry.Script))
                .ToList();
            return Report.Print(new { album.Files }, errors);
        });
        return command;
    }

    private static IEnumerable<(string Series, Action<GameDriver> Script)> Scripts(Album album)
    {
        yield return ("screens", game => new ScreenTour(game, album).Run());
        // The file count serves as the highest stage number, so 12 files give stages 1 to 12.
        foreach (int stage in Enumerable.Range(1, Content.List("data/stages", "*.json").Count()))
            yield return ("stages", game => new BattleTour(game, album).ShowStage(stage));
        yield return ("siege", game => new BattleTour(game, album).ShowSiege());
        foreach (var hero in Enum.GetValues<HeroType>().Where(hero => hero != HeroType.None))
            yield return ("skills", game => new BattleTour(game, album).ShowSkills(hero));
        yield return ("figures", _ => album.AddFigures());
    }
}
