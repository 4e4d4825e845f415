/*
 * Runs the self-test scene on a HeadlessHost of its own, not through Report.Play. It installs the
 * SDK, starts the scene, presses the test's button and then steps the host until the run completes
 * or time is up, and at last prints the log and the counts.
 */
using System.CommandLine;
using StandIns;
using Vantor.SDK;
using Vantor.SDK.Ads.GoogleAdsMob;

namespace Playtest;

/// <summary>Runs the SDK's self-test scene against the local publisher, watching each of its ads to the end.</summary>
public static class SelfTestCommand
{
    private const float LongestRun = 300;

    public static Command Create()
    {
        var command = new Command("self-test", "Runs the SDK's self-test.");
        command.SetAction(line => Run(line.GetValue(Report.Seed)));
        return command;
    }

    private static int Run(int seed)
    {
        using var host = new HeadlessHost(seed);
        SdkHost.Install(host.World, SelfTestSettings.ApplyTo(new()));
        host.World.Start(TestScene.SelfTest);
        var test = Scene.FindAll<UnitTestAdsMob>().Single();

        TryPress(host, nameof(test.Test));
        // Each pass either presses the button that finishes an ad, once it can be pressed, or
        // moves the host on by a step. The time limit ends a run that hangs.
        while (!test.Run.IsCompleted && Time.Real < LongestRun)
        {
            if (!TryPress(host, "btnFinishAd"))
                host.Step();
        }

        foreach (var entry in host.Logged.Where(entry => entry.Level != LogLevel.Failure))
            Console.WriteLine(entry.Text);

        // The spread copies the failures, so clearing the host's list leaves these in place.
        List<string> errors = [.. host.Failures];
        host.Failures.Clear();
        // A run that completed without counting a single test is an error too.
        if (!test.Run.IsCompleted || test.Passed + test.Failed == 0)
            errors.Add("The self-test did not run to its end.");
        // Failed tests are no errors, so they raise the exit code here: 3 failed and no errors
        // give Max(0, 1), which is 1.
        return Math.Max(Report.Print(new { test.Passed, test.Failed }, errors), Math.Sign(test.Failed));
    }

    private static bool TryPress(HeadlessHost host, string name)
    {
        var button = Scene.FindAll<Button>().FirstOrDefault(found => found.Object.Name == name);
        // The pattern also fails on null, so a missing button and one that can't be pressed yet
        // both give false.
        if (button is not { CanBePressed: true })
            return false;
        host.Press(button.ScreenRect.Centre);
        return true;
    }
}
