using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>
/// X11 reports a button both for the device and for the pointer that it moves. A window manager may hold the pointer's
/// report back, and then SDL takes an instant click, such as a touchpad's tap, for two. This drops the device's.
/// </summary>
internal static unsafe class X11ClickFilter
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    /// <summary>Higher buttons are the wheel, which SDL takes only from the device.</summary>
    private const int LastButton = 3;

    public static void Install() => SDL_SetX11EventHook(&Passes, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Passes(nint state, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        if (cookie->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || cookie->Data == null)
            return true;
        return cookie->Data->Device != cookie->Data->Source || cookie->Data->Button > LastButton;
    }

    // Xlib's layouts, as far as they are read.
    private readonly record struct Header(int Type, nuint Serial, int IsSent, nint Display, int Extension, int Kind);

    private readonly record struct DeviceEvent(Header Header, nuint Time, int Device, int Source, int Button);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Cookie
    {
        public readonly Header Header;
        public readonly uint Id;
        public readonly DeviceEvent* Data;
    }
}
