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

    /// <summary>Shows an error until the player closes it, or for a minute; without a display, nothing.</summary>
    public static void ShowError(string title, string message)
    {
        // The box's own thread can be left behind when nobody closes it.
        var box = new Thread(() => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title,
            InLines(message), null))
        {
            IsBackground = true,
            Name = "Message box",
        };
        box.Start();
        box.Join(LongestShown);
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
