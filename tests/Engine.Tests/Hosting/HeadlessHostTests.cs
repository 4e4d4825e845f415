/*
 * Checks which entries a host keeps once more has been logged than it has room for.
 */
namespace Engine.Tests;

public sealed class HeadlessHostTests
{
    [Fact]
    public void A_long_log_keeps_its_failures_and_its_latest_lines_in_order()
    {
        using var host = new HeadlessHost();
        Log.Info("first");
        Log.Failure(new InvalidOperationException("early"));
        for (int i = 0; i < LogTail.Capacity * 3; i++)
            Log.Info($"line {i}");
        Log.Warning("last");

        var kept = host.Logged.ToList();
        Assert.Equal(LogTail.Capacity + 1, kept.Count);
        Assert.Equal(LogLevel.Failure, kept[0].Level);
        // The kept entries are the failure and the last Capacity ones. "last" is one of those,
        // which leaves Capacity - 1 numbered lines: of 3C lines, those from 2C + 1 on.
        Assert.Equal($"line {LogTail.Capacity * 2 + 1}", kept[1].Text);
        Assert.Equal("last", kept[^1].Text);
        host.Failures.Clear();
    }
}
