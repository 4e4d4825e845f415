namespace Engine;

/// <summary>Hands a world's log lines to whoever listens, one at a time, on the thread that wrote them.</summary>
public sealed class LogBook
{
    private readonly Lock gate = new();

    public event Action<LogEntry>? Written;

    public void Write(LogLevel level, string text)
    {
        lock (gate)
            Written?.Invoke(new(level, text));
    }
}
