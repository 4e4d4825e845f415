namespace Engine;

/// <summary>
/// The log lines that a host keeps for its readers: every failure, and only the latest of the rest, so that a long
/// run does not hold its whole log in memory.
/// </summary>
public sealed class LogTail : IReadOnlyCollection<LogEntry>
{
    /// <summary>Far more than any test or self-test writes, and a few megabytes at most.</summary>
    public const int Capacity = 10_000;

    private readonly List<(long Order, LogEntry Entry)> failures = [];
    private readonly Queue<(long Order, LogEntry Entry)> rest = new();
    private long written;

    public int Count => failures.Count + rest.Count;

    public void Add(LogEntry entry)
    {
        var line = (written++, entry);
        if (entry.Level == LogLevel.Failure)
        {
            failures.Add(line);
            return;
        }

        if (rest.Count == Capacity)
            rest.Dequeue();
        rest.Enqueue(line);
    }

    public void Clear()
    {
        failures.Clear();
        rest.Clear();
    }

    /// <summary>In the order that they were written.</summary>
    public IEnumerator<LogEntry> GetEnumerator() =>
        failures.Concat(rest).OrderBy(line => line.Order).Select(line => line.Entry).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
