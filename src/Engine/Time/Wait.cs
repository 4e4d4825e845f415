using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Something to await on the frame loop. It resumes in a later frame, before the components' <c>OnFrame</c>; a
/// cancelled wait throws <see cref="OperationCanceledException"/>, which <c>Forget</c> does not log.
/// </summary>
public readonly struct Wait : ICriticalNotifyCompletion
{
    /// <summary>Keeps sums of frame times from missing a round deadline by a rounding error.</summary>
    private const double Tolerance = 1e-5;

    private readonly Clock clock;
    private readonly double deadline;
    private readonly Func<bool>? condition;
    private readonly CancellationToken token;

    private Wait(Clock clock, double deadline, Func<bool>? condition, CancellationToken token) =>
        (this.clock, this.deadline, this.condition, this.token) = (clock, deadline, condition, token);

    public bool IsCompleted => token.IsCancellationRequested || condition?.Invoke() == true;

    public static Wait Frame(CancellationToken token = default) => For(0, Clock.Real, token);

    /// <summary>Scaled seconds. A wait of 0 ends at the next frame, also during a pause.</summary>
    public static Wait Seconds(float seconds, CancellationToken token = default) => For(seconds, Clock.Scaled, token);

    public static Wait Unscaled(float seconds, CancellationToken token = default) =>
        For(seconds, Clock.Unscaled, token);

    public static Wait Real(float seconds, CancellationToken token = default) => For(seconds, Clock.Real, token);

    public static Wait For(float seconds, Clock clock, CancellationToken token = default) =>
        new(clock, Time.On(clock) + seconds - Tolerance, null, token);

    /// <summary>Tests at once and then once a frame.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new(Clock.Real, double.MaxValue, condition, token);

    /// <summary>The same wait, answering false instead of throwing when it is cancelled.</summary>
    public Outcome Completes() => new(this);

    public Wait GetAwaiter() => this;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => World.Current.Waits.Add(this, continuation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);

    internal bool IsOver(Clocks clocks) => clocks[clock] >= deadline || IsCompleted;

    public readonly struct Outcome(Wait wait) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => wait.IsCompleted;

        public Outcome GetAwaiter() => this;

        public bool GetResult() => !wait.token.IsCancellationRequested;

        public void OnCompleted(Action continuation) => wait.OnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) => wait.OnCompleted(continuation);
    }
}
