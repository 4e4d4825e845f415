using System.CommandLine;
using System.Text.Json;

namespace Playtest;

/// <summary>What all commands share: the seed, and a last line of JSON whose errors decide the exit code.</summary>
public static class Report
{
    public static Option<int> Seed { get; } = new("--seed")
    {
        Description = "The same seed plays the same game.",
        Recursive = true,
    };

    /// <summary>Runs a script on a fresh game and gives the run's errors, its own failure included.</summary>
    public static IReadOnlyList<string> Play(int seed, Action<GameDriver> script) =>
        Play(() => new GameDriver(seed), script);

    public static IReadOnlyList<string> Play(Func<GameDriver> boot, Action<GameDriver> script)
    {
        var errors = new List<string>();
        try
        {
            using var game = boot();
            try
            {
                script(game);
            }
            finally
            {
                errors.AddRange(game.Errors);
                game.Errors.Clear();
            }
        }
        catch (HostException refused)
        {
            // A folder in use or a save that can't be read: the player's sentence says all.
            errors.Add(refused.Message);
        }
        catch (Exception failure)
        {
            errors.Add(failure.ToString());
        }

        return errors;
    }

    /// <summary>Prints the errors and then the figures with their count, and gives the exit code.</summary>
    public static int Print(object figures, IReadOnlyList<string> errors)
    {
        foreach (string error in errors.Distinct())
            Console.Error.WriteLine(error);

        var line = JsonSerializer.SerializeToNode(figures, JsonSerializerOptions.Web)!.AsObject();
        line["errors"] = errors.Count;
        Console.WriteLine(line.ToJsonString());
        return errors.Count == 0 ? 0 : 1;
    }
}
