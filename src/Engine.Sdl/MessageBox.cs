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

    /// <summary>Shows an error until the player closes it, or for a minute; without a display, nothing.</summary>
    public static void ShowError(string title, string message)
    {
        // The box's own thread can be left behind when nobody closes it.
        var box = new Thread(() => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message,
            null))
        {
            IsBackground = true,
            Name = "Message box",
        };
        box.Start();
        box.Join(LongestShown);
    }
}
