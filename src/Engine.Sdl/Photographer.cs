using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>Writes what a window of a given size would show to a PNG file. Needs no display.</summary>
public sealed unsafe class Photographer : IDisposable
{
    /// <summary>The software renderer doesn't smooth what is turned, so it draws large and is reduced.</summary>
    private const int Oversampling = 2;

    private readonly SDL_Surface* surface;
    private readonly Renderer renderer;
    private readonly DrawList scene = new();

    public Photographer(int width = (int)Screen.Width, int height = (int)Screen.Height)
    {
        surface = SDL_CreateSurface(width * Oversampling, height * Oversampling, Renderer.PixelFormat);
        renderer = new(SDL_CreateSoftwareRenderer(surface), isExact: true);
    }

    /// <summary>Roughly what a picture covers, in art pixels.</summary>
    public static Rect InkOf(Picture picture) => Outline.Of(picture).Bounds;

    /// <summary>Pictures the running world as it is now.</summary>
    public void Save(string path)
    {
        scene.Capture();
        Save(path, scene);
    }

    public void Save(string path, DrawList list)
    {
        renderer.Draw(list, surface->w, surface->h);
        var large = new SKImageInfo(surface->w, surface->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var drawn = new SKPixmap(large, surface->pixels, surface->pitch);
        using var reduced = new SKBitmap(large.WithSize(large.Width / Oversampling, large.Height / Oversampling));
        using var pixels = reduced.PeekPixels();
        drawn.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroySurface(surface);
    }
}
