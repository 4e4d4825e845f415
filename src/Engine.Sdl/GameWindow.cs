using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>The native window: it shows the running world and reports what the player does to it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;

    private readonly SDL_Window* window;
    private readonly Renderer renderer;
    private readonly DrawList list = new();
    private bool isFramePending;
    private (int Width, int Height) drawnSize;

    public GameWindow(string title, bool waitsForDisplay = true)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        if (OperatingSystem.IsLinux())
            SkipAbsentDrivers();

        // With no display SDL falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException("There is no display to open the game's window on.");
        X11ClickFilter.Install();

        var size = FirstSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags);
        SdlError.ThrowUnless(window != null, "Can't open the game's window");
        SDL_SetWindowMinimumSize(window, 480, 270);

        // SDL tries the graphics drivers in turn and ends with its software renderer.
        renderer = new(SDL_CreateRenderer(window, (byte*)null), isExact: false);
        SDL_SetRenderVSync(renderer.Handle, waitsForDisplay ? 1 : 0);
        SDL_ShowWindow(window);
    }

    public string? RendererName => SDL_GetRendererName(renderer.Handle);

    /// <summary>How many pictures the last frame had.</summary>
    public int QuadCount => list.Quads.Length;

    /// <summary>The picture inside the window, in the units of pointer events.</summary>
    private Rect PictureArea => Renderer.Fit(Size);

    private Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    public void SetIcon(Picture icon)
    {
        using var raster = new Raster(icon, IconSide / icon.Box.Width, isGrey: false, isPremultiplied: false);
        var ink = SDL_CreateSurfaceFrom(raster.Width, raster.Height, Renderer.PixelFormat, raster.Pixels, raster.Pitch);

        // A raster is cut to its ink, and a desktop stretches an icon that is not square.
        var square = SDL_CreateSurface(IconSide, IconSide, Renderer.PixelFormat);
        var place = new SDL_Rect { x = (IconSide - raster.Width) / 2, y = (IconSide - raster.Height) / 2 };
        SDL_SetSurfaceBlendMode(ink, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_BlitSurface(ink, null, square, &place);
        SDL_SetWindowIcon(window, square);
        SDL_DestroySurface(square);
        SDL_DestroySurface(ink);
    }

    /// <summary>
    /// Readies the art and the code in the background, so that no first sight or first call holds a frame up.
    /// </summary>
    public Task Warm() => Task.WhenAll(WarmArt(), CodeWarmer.CompileInBackground());

    /// <summary>
    /// Rasterises the parts of all sheets, the interface's glyphs and the grey looks announced in the background, so
    /// that none stalls a frame later. The task ends when they are ready.
    /// </summary>
    public Task WarmArt()
    {
        var parts = SvgSheet.Names.SelectMany(name => SvgSheet.Load(name).Parts).ToList();

        // A part with a box is fitted to a size that is not known yet. Until the raster of its size is made, it is
        // drawn from one of another size, so any size spares the frame that first shows it; a backdrop would fill a
        // window, and is better only parsed.
        static bool IsBackdrop(Picture part) => Math.Max(part.Box.Width, part.Box.Height) >= TileCache.Large;
        return renderer.Warm(
            toRasterise: parts.Where(part => !IsBackdrop(part)).Concat(Lettering.Glyphs),
            toRasteriseGrey: UpcomingPictures.Grey,
            toParse: UpcomingPictures.All.Concat(parts.Where(IsBackdrop)));
    }

    /// <summary>Does most of a picture's rasterising in advance. Safe on any thread, window or not.</summary>
    public static void Parse(Picture picture) => Outline.Of(picture);

    /// <summary>
    /// Draws a frame. Where the driver fills a frame's pixels after it is handed over, the frame is shown at the next
    /// call, so that the filling overlaps the world's next step, at the cost of showing each frame one frame later.
    /// </summary>
    public void Draw()
    {
        int width, height;
        SDL_GetRenderOutputSize(renderer.Handle, &width, &height);
        list.Capture();

        // A frame drawn for another size is dropped, and this one shown at once.
        bool isResized = (width, height) != drawnSize;
        if (isFramePending && !isResized)
            SDL_RenderPresent(renderer.Handle);
        renderer.Draw(list, width, height);
        drawnSize = (width, height);
        isFramePending = renderer.FillsAfterDraw && !isResized;
        if (!isFramePending)
            SDL_RenderPresent(renderer.Handle);
    }

    /// <summary>Hands all waiting events to the running world.</summary>
    public void ReportEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (ToPointerEvent(next) is { } pointerEvent)
                Input.Report(pointerEvent with { Position = ToScreen(pointerEvent.Position) });
            else
                Report(next.Type, World.Current);
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Wayland and ALSA complain on the console when they are tried on a machine that lacks them.</summary>
    private static void SkipAbsentDrivers()
    {
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
    }

    /// <summary>The picture's own size at the desktop's scale, or less on a small screen.</summary>
    private static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = Screen.Size * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? Renderer.Fit(Vector2.Min(size, new(usable.w, usable.h))).Size
            : size;
    }

    private Vector2 ToScreen(Vector2 point) => (point - PictureArea.Min) / PictureArea.Size * Screen.Size;

    private Rect ReadSafeArea()
    {
        SDL_Rect safe;
        if (!SDL_GetWindowSafeArea(window, &safe))
            return Screen.Area;
        var area = new Rect(safe.x, safe.y, safe.w, safe.h);
        return Rect.Between(ToScreen(area.Min), ToScreen(area.Max)).Intersect(Screen.Area);
    }

    private PointerEvent? ToPointerEvent(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(PointerAction.Move, new(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(e.button.down ? PointerAction.Down : PointerAction.Up, new(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new(PointerAction.Wheel, new(e.wheel.mouse_x, e.wheel.mouse_y), Notches: e.wheel.y),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => ToPointerEvent(PointerAction.Down, e.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => ToPointerEvent(PointerAction.Move, e.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED =>
            ToPointerEvent(PointerAction.Up, e.tfinger),
        _ => null,
    };

    private PointerEvent ToPointerEvent(PointerAction action, in SDL_TouchFingerEvent finger) =>
        new(action, new Vector2(finger.x, finger.y) * Size, (long)finger.fingerID);

    private void Report(SDL_EventType type, World world)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                world.SetBackground(true);
                DropPendingFrame();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetBackground(false);
                DropPendingFrame();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                Screen.SafeArea = ReadSafeArea();
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                renderer.DropTextures();
                DropPendingFrame();
                break;
        }
    }

    /// <summary>A frame drawn before the window hid or lost its textures is stale; the next is shown at once.</summary>
    private void DropPendingFrame() => (isFramePending, drawnSize) = (false, default);
}
