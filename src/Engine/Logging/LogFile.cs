/*
 * Listens to a log book and appends its lines, with their time, to a file of limited size. The
 * first of several equal lines within ten seconds is written at once and the others are counted.
 * No timer runs: the counts come out with the first line after that time, or on disposal.
 */
namespace Engine;

/// <summary>Writes a log to a capped file. A line that comes again soon after is counted instead of written.</summary>
public sealed class LogFile : IDisposable
{
    public const int MaxBytes = 1 << 20;

    private static readonly TimeSpan FoldingTime = TimeSpan.FromSeconds(10);

    private readonly Dictionary<LogEntry, int> repeats = [];
    private readonly LogBook book;
    private readonly TimeProvider calendar;
    private readonly CappedFile file;
    private DateTimeOffset foldingUntil;

    public LogFile(LogBook book, string path, TimeProvider calendar)
    {
        (this.book, this.calendar) = (book, calendar);
        file = new(path, MaxBytes);
        book.Written += OnWritten;
    }

    public void Dispose()
    {
        // The order matters: stop listening, write the counts still held, then close the file that
        // they go to.
        book.Written -= OnWritten;
        WriteRepeats();
        file.Dispose();
    }

    private void OnWritten(LogEntry entry)
    {
        if (calendar.GetUtcNow() >= foldingUntil)
        {
            WriteRepeats();
            foldingUntil = calendar.GetUtcNow() + FoldingTime;
        }

        // Starts at 0 because this first line is written in full; five equal lines give it and one
        // "(4 more)".
        if (repeats.TryAdd(entry, 0))
            Write(entry.Level, entry.Text);
        else
            repeats[entry]++;
    }

    private void WriteRepeats()
    {
        foreach (var (entry, count) in repeats.Where(pair => pair.Value > 0))
            Write(entry.Level, $"({count} more) {entry.Text.Split('\n')[0]}");
        repeats.Clear();
    }

    private void Write(LogLevel level, string text) =>
        file.Append($"{calendar.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level,-7} {text}");
}
