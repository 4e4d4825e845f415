using System.Diagnostics;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>A message for a player who started the game from an icon, and so sees no standard error.</summary>
public static unsafe class MessageBox
{
    /// <summary>
    /// Long enough to read the message. A box on a display with nobody at it, as in a scripted start, would
    /// otherwise hold the game open for ever.
    /// </summary>
    private static readonly TimeSpan LongestShown = TimeSpan.FromSeconds(60);

    /// <summary>The box shows each line of the message whole on one line, cut off at the screen.</summary>
    private const int LineLength = 72;

    /// <summary>
    /// Shows an error on this thread, which must be the main one, as SDL shows a box without a window only there. It
    /// stays until the player closes it; without a display, nothing. Nothing after it runs if nobody closes it.
    /// </summary>
    /// <param name="exitCode">That of the process when nobody closes the box within a minute, which then ends it, as
    /// the box can't be taken down from another thread. Say the message elsewhere first.</param>
    public static void ShowError(string title, string message, int exitCode)
    {
        var closed = new ManualResetEventSlim();
        var watchdog = new Thread(() =>
        {
            if (closed.Wait(LongestShown))
                return;
            EndHelpers();
            Environment.Exit(exitCode);
        })
        {
            IsBackground = true,
            Name = "Message box watchdog",
        };
        watchdog.Start();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, InLines(message), null);
        closed.Set();
        watchdog.Join();
        closed.Dispose();
    }

    /// <summary>
    /// On some desktops, such as Wayland's, the box is a program of its own that this process started, which would
    /// stay on the screen after the game has gone. The game starts no other.
    /// </summary>
    private static void EndHelpers()
    {
        if (!OperatingSystem.IsLinux())
            return;

        foreach (string process in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(process), out int id))
                continue;
            try
            {
                // "pid (name) state parent …", where the name may hold anything, brackets too.
                string stat = File.ReadAllText(Path.Combine(process, "stat"));
                string[] after = stat[(stat.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (after.Length > 1 && int.TryParse(after[1], out int parent) && parent == Environment.ProcessId)
                    Process.GetProcessById(id).Kill();
            }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException or ArgumentException
                or InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // Ended meanwhile.
            }
        }
    }

    private static string InLines(string message)
    {
        var lines = new StringBuilder();
        int lineStart = 0;
        foreach (string word in message.Split(' '))
        {
            if (lines.Length > lineStart)
            {
                bool isFull = lines.Length - lineStart + 1 + word.Length > LineLength;
                lines.Append(isFull ? '\n' : ' ');
                if (isFull)
                    lineStart = lines.Length;
            }

            lines.Append(word);
        }

        return lines.ToString();
    }
}
