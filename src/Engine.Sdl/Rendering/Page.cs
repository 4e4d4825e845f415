using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>One texture, filled with rasters shelf by shelf.</summary>
internal sealed unsafe class Page : IDisposable
{
    private const int ShelfStep = 16;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private readonly int width;
    private readonly int height;

    public Page(SDL_Renderer* renderer, int width, int height)
    {
        (this.width, this.height) = (width, height);
        Size = new(width, height);

        // The software renderer run-length encodes a static texture anew whenever a turned quad has used it.
        var access = SDL_GetRendererName(renderer) == "software"
            ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING
            : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        Texture = SDL_CreateTexture(renderer, Renderer.PixelFormat, access, width, height);
        SdlError.ThrowUnless(Texture != null, "Can't make a texture");
        SDL_SetTextureScaleMode(Texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
    }

    public SDL_Texture* Texture { get; private set; }
    public Vector2 Size { get; }
    public long Bytes => 4L * width * height;
    public bool IsDisposed => Texture == null;

    /// <summary>Holds one raster without a see-through pixel, which can be copied instead of blended.</summary>
    public bool IsOpaque { get; init; }

    public long LastUsedFrame { get; set; }

    /// <summary>Copies the raster in, or gives null when there is no room for it.</summary>
    public Tile? Add(Raster raster)
    {
        // Few heights of shelf, so that each fills up.
        int step = raster.Height > 4 * ShelfStep ? 4 * ShelfStep : ShelfStep;
        int wanted = Math.Min(height, (raster.Height + step - 1) / step * step);
        int index = shelves.FindIndex(shelf => shelf.Height == wanted && shelf.Used + raster.Width <= width);
        if (index < 0)
        {
            int top = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
            if (top + wanted > height || raster.Width > width)
                return null;
            index = shelves.Count;
            shelves.Add((top, wanted, 0));
        }

        var (y, shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + raster.Width);
        var place = new SDL_Rect { x = x, y = y, w = raster.Width, h = raster.Height };
        SDL_UpdateTexture(Texture, &place, raster.Pixels, raster.Pitch);
        return new(this, raster.Area, raster.Scale, new(x, y));
    }

    public void Dispose()
    {
        SDL_DestroyTexture(Texture);
        Texture = null;
    }
}
