/*
 * Checks that analytics events outlast a service that starts late, and that the event file stays
 * within its limit. LateService plays the service: the test sets its status and reads back what
 * reached it.
 */
using StandIns;
using Vantor.SDK.Ads;

namespace Vantor.SDK.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Events_wait_in_order_until_the_service_is_usable_but_revenue_does_not()
    {
        var service = new LateService();
        VantorFireBaseInit.InitializeOnLoad(service);
        VantorSupport.Analytics.LogEvent("first", "n", 1);
        VantorSupport.Analytics.LogEvent("second");
        VantorSupport.Analytics.LogEventAdRevenue(2_500_000, "USD", "rewarded_ad");
        // The service is unavailable during this run, so the later success depends on another
        // attempt being made.
        host.Run(4);
        Assert.Contains(host.Logged, entry => entry.Text == "Firebase initialization failed: Unavailable");

        service.Status = DependencyStatus.Available;
        host.Run(3);
        VantorSupport.Analytics.LogEvent("third", "n", 1L);

        // Revenue was logged last but arrives first because it skips the queue, and its 2,500,000
        // millionths become 2.5. The event without parameters gives null.
        Assert.Equal([("ad_revenue", 2.5), ("first", 1), ("second", null), ("third", 1L)], service.Events);
    }

    [Fact]
    public void The_file_stays_small_and_keeps_the_newest_events()
    {
        string path = Path.Combine(host.World.DataDir, "analytics.jsonl");
        using (var file = new AnalyticsFile(path, host.World.LogBook))
        {
            // Each event fills about a hundredth of the limit, so 300 come to roughly three times
            // what fits and old ones have to go.
            for (int i = 1; i <= 300; i++)
                file.LogEvent($"event {i}", [new("filler", new string('x', AnalyticsFile.MaxBytes / 100))]);
        }

        // The lower bound catches trimming that throws away nearly everything.
        Assert.InRange(new FileInfo(path).Length, AnalyticsFile.MaxBytes / 3, AnalyticsFile.MaxBytes);
        Assert.Contains("event 300", File.ReadLines(path).Last());
    }

    private sealed class LateService : IAnalyticsService
    {
        public DependencyStatus Status { get; set; } = DependencyStatus.Unavailable;
        public List<(string Name, object? FirstValue)> Events { get; } = [];
        public bool HasDefaultApp => true;

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(Status);

        public void LogEvent(string name, IReadOnlyList<Parameter> parameters) =>
            Events.Add((name, parameters.FirstOrDefault().Value));
    }
}
