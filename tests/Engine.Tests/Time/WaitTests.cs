/*
 * Checks waits, forgotten tasks and tweens against the clocks of a headless host. The tests start
 * work, run the host for a number of seconds and look at the frame or value reached; a frame lasts
 * a sixtieth of a second by default.
 */
namespace Engine.Tests;

public sealed class WaitTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Clock.Scaled, 0.5f, 1, false, 30)]
    [InlineData(Clock.Scaled, 0.5f, 0, false, null)]
    [InlineData(Clock.Scaled, 0, 0, false, 1)]
    [InlineData(Clock.Unscaled, 0.5f, 0, false, 30)]
    [InlineData(Clock.Unscaled, 0.5f, 1, true, null)]
    [InlineData(Clock.Real, 0.5f, 0, true, 30)]
    public void A_wait_counts_its_own_clock(Clock clock, float seconds, float scale, bool minimised, int? endFrame)
    {
        Time.Scale = scale;
        host.World.SetBackground(minimised);
        long? ended = null;
        Then(Wait.For(seconds, clock), () => ended = Time.Frame).Forget();

        // Two seconds are 120 frames. A wait of 0.5 seconds ends at frame 30, and null stands for
        // one whose clock stood still throughout.
        host.Run(2);

        Assert.Equal(endFrame, ended);
    }

    [Fact]
    public void A_stall_does_not_jump_the_game_ahead()
    {
        host.Step(elapsed: 5);
        // The game clock takes a small part of the long frame, while the real clock takes all five
        // seconds.
        Assert.InRange(Time.Now, 0.01, 0.1);
        Assert.Equal(5, Time.Real);
    }

    [Fact]
    public void Continuations_run_in_the_frame_that_completes_them_and_needless_waits_inside_the_call()
    {
        // The condition already holds, so the call returns a finished task without a frame.
        Assert.True(Then(Wait.Until(() => true), () => { }).IsCompleted);

        var both = Task.WhenAll(Then(Wait.Frame(), () => { }), Then(Wait.Seconds(0.1f), () => { }));
        host.Await(both);

        // 0.1 seconds are 6 frames, and the continuation adds none.
        Assert.Equal(6, Time.Frame);
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        using var stop = new CancellationTokenSource();
        // The wait is cancelled first, so this throw is not reached and nothing is logged.
        Then(Wait.Seconds(0.1f, stop.Token), () => throw new InvalidOperationException("cancelled")).Forget();
        Then(Wait.Seconds(0.1f), () => throw new InvalidOperationException("failed")).Forget();

        stop.Cancel();
        host.Run(1);

        Assert.Contains("failed", Assert.Single(host.Failures));
        host.Failures.Clear();
    }

    [Fact]
    public void A_tween_ends_exactly_on_its_goal_unless_it_is_stopped()
    {
        float first = 0, second = 0;
        Tween.Run(2, 4, 1, value => first = value);
        var stopped = Tween.Run(0, 10, 1, value => second = value, Ease.Linear);

        host.Run(0.5f);
        stopped.Stop();
        host.Run(0.5f);

        Assert.Equal(4, first);
        // Half of the way from 0 to 10, where it stays after the stop.
        Assert.Equal(5, second, 0.01f);
    }

    private static async Task Then(Wait wait, Action action)
    {
        await wait;
        action();
    }
}
