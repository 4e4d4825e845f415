namespace Engine;

/// <summary>The one way to start a task without awaiting it: a failure is logged, a cancellation is not.</summary>
public static class TaskExtensions
{
    public static void Forget(this Task task) => new ValueTask(task).Forget();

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
