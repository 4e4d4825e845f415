namespace Engine;

/// <summary>The running world's log.</summary>
public static class Log
{
    public static void Info(string text) => World.Current.LogBook.Write(LogLevel.Info, text);

    public static void Warning(string text) => World.Current.LogBook.Write(LogLevel.Warning, text);

    public static void Error(string text) => World.Current.LogBook.Write(LogLevel.Error, text);

    public static void Failure(Exception failure) => World.Current.LogBook.Write(LogLevel.Failure, failure.ToString());

    /// <summary>Calls every handler of a delegate; one that fails is logged and does not stop the others.</summary>
    public static void Guard(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception failure)
            {
                Failure(failure);
            }
        }
    }
}
