namespace Engine;

/// <summary>The one way to start a task without awaiting it: a failure is logged, a cancellation is not.</summary>
public static class TaskExtensions
{
    public static void Forget(this Task task) => new ValueTask(task).Forget();

    /// <summary>
    /// Waits for the task, but only until the quit: what the game needs only while it runs must not hold the quit up.
    /// The task goes on regardless, and a failure of it is logged.
    /// </summary>
    public static Wait.Outcome UntilDoneOrQuit(this Task task)
    {
        task.Forget();
        return Wait.Until(() => task.IsCompleted, World.Current.Quitting).Completes();
    }

    public static void Forget(this ValueTask task)
    {
        if (task.IsCompletedSuccessfully)
            task.GetAwaiter().GetResult();
        else
            _ = Observe(task);
    }

    public static void Forget<T>(this ValueTask<T> task)
    {
        if (task.IsCompletedSuccessfully)
            task.GetAwaiter().GetResult();
        else
            task.AsTask().Forget();
    }

    private static async Task Observe(ValueTask task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }
}
