/*
 * Entries are queued on whichever thread writes them and drawn later by the widget's own
 * callbacks. Activation hooks the queue to the log book, OnAfterMovement drains it, and Append
 * pushes each entry into the fixed set of labels that OnCreate made. Entries written while the
 * widget is inactive don't reach it.
 */
using System.Collections.Concurrent;

namespace Vantor.SDK;

/// <summary>Shows the log's newest lines, oldest at the top. It takes no presses.</summary>
public sealed class LogView(int rowCount, int longestLine) : Widget
{
    /// <summary>
    /// Stays first: static fields initialise in textual order, and the other two styles copy this
    /// one.
    /// </summary>
    private static readonly TextStyle InfoStyle = new(Font.Reading, 13, Palette.Cream);
    private static readonly TextStyle WarningStyle = InfoStyle with { Colour = Palette.Gold };
    private static readonly TextStyle ErrorStyle = InfoStyle with { Colour = Palette.Red };

    // Other threads write to the log too.
    private readonly ConcurrentQueue<LogEntry> arrivals = new();
    private readonly List<Label> rows = [];
    private LogEntry newest;

    protected override void OnCreate()
    {
        for (int i = 0; i < rowCount; i++)
        {
            rows.Add(this.Add("line", new Label("", InfoStyle)
            {
                Align = Anchor.Left,
                AnchorMin = new(0, (float)i / rowCount),
                AnchorMax = new(1, (i + 1f) / rowCount),
            }));
        }
    }

    protected override void OnActivate() => World.Current.LogBook.Written += arrivals.Enqueue;

    protected override void OnDeactivate() => World.Current.LogBook.Written -= arrivals.Enqueue;

    protected override void OnAfterMovement()
    {
        while (arrivals.TryDequeue(out var entry))
        {
            // An entry equal to the one before it is skipped, so a run of repeats takes one row.
            if (entry != newest)
                Append(newest = entry);
        }
    }

    private void Append(LogEntry entry)
    {
        // Copies from the top down, so each row is read before it is overwritten.
        for (int i = 1; i < rows.Count; i++)
            (rows[i - 1].Text, rows[i - 1].Style) = (rows[i].Text, rows[i].Style);

        string line = entry.Text.ReplaceLineEndings(" ");
        rows[^1].Text = line.Length > longestLine ? $"{line[..longestLine]}..." : line;
        rows[^1].Style = entry.Level switch
        {
            LogLevel.Info => InfoStyle,
            LogLevel.Warning => WarningStyle,
            _ => ErrorStyle,
        };
    }
}
