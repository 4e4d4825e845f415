/*
 * Turns a failed SDL call into a HostException carrying SDL's error text.
 */
using static SDL.SDL3;

namespace Engine.Sdl;

internal static class SdlError
{
    public static void ThrowUnless(bool succeeded, string what)
    {
        if (!succeeded)
            throw new HostException($"{what}: {SDL_GetError()}");
    }
}
