/*
 * Hands results and callbacks over on the thread that calls Deliver. Posts go through a concurrent
 * queue and may come from other threads, while tracked tasks sit in a plain list, so Track and
 * Deliver must not run at the same time.
 */
using System.Collections.Concurrent;

namespace Engine;

/// <summary>The way from other threads back into the frame loop, and the world's synchronisation context.</summary>
internal sealed class Inbox : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly List<(Task Work, double Due, Action Deliver)> tracked = [];

    public float Latency { get; set; }

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    /// <summary>
    /// The returned task ends inside Deliver, not when the work does, and takes over its result,
    /// failure or cancellation.
    /// </summary>
    public Task<T> Track<T>(Task<T> work)
    {
        var delivery = new TaskCompletionSource<T>();
        tracked.Add((work, Time.Real + Latency, () => delivery.SetFromTask(work)));
        return delivery.Task;
    }

    public void BlockUntilTrackedWorkIsDone()
    {
        // Throwing is suppressed so that a failed task does not cut the wait for the rest short;
        // its failure still reaches the caller through Deliver.
        foreach (var (work, _, _) in tracked)
            work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    public void Deliver()
    {
        // Work that a delivery starts waits for the next frame, however fast it is.
        for (int i = 0, count = tracked.Count; i < count; i++)
        {
            var (work, due, deliver) = tracked[i];
            if (!work.IsCompleted || Time.Real < due)
                continue;
            // Removed before delivery, because a continuation may run inside deliver and track
            // more work, which lands beyond count.
            tracked.RemoveAt(i--);
            count--;
            deliver();
        }

        // Callbacks posted while this loop runs are handled in the same call.
        while (posted.TryDequeue(out var message))
        {
            try
            {
                message.Callback(message.State);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }
}
