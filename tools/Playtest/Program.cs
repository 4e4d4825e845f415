/*
 * Registers the playtest commands and the shared seed under one root, then exits with the invoked
 * command's result.
 */
using System.CommandLine;
using Playtest;

var root = new RootCommand("Plays Oakenward by pointer presses in a throwaway data folder.")
{
    Report.Seed,
    BattleCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    SelfTestCommand.Create(),
    BenchCommand.Create(),
    ShotsCommand.Create(),
};
return root.Parse(args).Invoke();
