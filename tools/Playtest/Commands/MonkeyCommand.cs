using System.CommandLine;

namespace Playtest;

/// <summary>Lets a monkey loose on the game while the publisher comes and goes.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Simulated minutes.", Required = true };
        var command = new Command("monkey", "Presses, drags and zooms at random.") { minutes };
        command.SetAction(line => Run(line.GetValue(Report.Seed), line.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, int minutes)
    {
        var outages = new Outages(seed);
        var tally = new Tally();
        int presses = 0;
        long heapMb = 0;
        var errors = Report.Play(() => Monkey.Boot(seed, outages), game =>
        {
            tally.Follow(game);
            new Monkey(game, seed, outages).Run(minutes * 60);
            presses = game.Presses;
            heapMb = LiveHeapMb();
        });

        Console.WriteLine($"Screens never seen: {string.Join(", ", tally.UnseenScreens.DefaultIfEmpty("none"))}");
        return Report.Print(
            new { tally.Battles, tally.Won, tally.Lost, tally.Bought, Presses = presses, HeapMb = heapMb }, errors);
    }

    /// <summary>Taken while the game still runs, so that what it holds on to counts and garbage does not.</summary>
    private static long LiveHeapMb()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) >> 20;
    }
}
