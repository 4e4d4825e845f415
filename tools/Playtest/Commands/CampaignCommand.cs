/*
 * Plays the campaign in one game through Report.Play, printing each battle as it comes and
 * collecting it in a list outside the script. The totals are worked out from that list afterwards,
 * so battles added before a failure still count.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Plays a new account through every battle, with a line for each. Giving up fails the run.</summary>
public static class CampaignCommand
{
    public static Command Create()
    {
        var command = new Command("campaign", "Plays the whole campaign on its coin rewards alone.");
        command.SetAction(line =>
        {
            var battles = new List<CampaignBattle>();
            var errors = Report.Play(line.GetValue(Report.Seed), game =>
            {
                foreach (var battle in new Campaign(game).Play())
                {
                    battles.Add(battle);
                    Console.WriteLine(Describe(battle));
                }
            });
            var figures = new
            {
                Battles = battles.Count,
                Won = battles.Count(battle => battle.Result.Won),
                Retries = battles.Sum(battle => battle.Retries),
            };
            int exitCode = Report.Print(figures, errors);
            // A battle left unwon gives 1 even with no errors: 29 won of 30 fails. Otherwise the
            // errors decide.
            return figures.Won < figures.Battles ? 1 : exitCode;
        });
        return command;
    }

    private static string Describe(CampaignBattle battle)
    {
        var (config, result, retries) = battle;
        // 125 whole seconds show as 2:05. "won " has a trailing space to keep the columns level
        // with "lost".
        return $"{config.Stage}-{config.Level}  {(result.Won ? "won " : "lost")}"
            + $"  {result.Seconds / 60}:{result.Seconds % 60:00}  lives {result.Lives,2}  retries {retries}";
    }
}
