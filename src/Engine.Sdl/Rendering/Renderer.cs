using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>Draws draw lists on a window or a surface, with bars round the picture where its shape differs.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    /// <summary>The bytes R, G, B, A in that order.</summary>
    public const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <summary>Texture memory at a density of 1.</summary>
    private const long BudgetBytes = 64 << 20;

    /// <summary>
    /// How many quads are handed to a GL driver at a time while a frame is drawn. A few parts a frame overlap most of
    /// the filling with the gathering; each part costs the driver a pass over the screen's pixels.
    /// </summary>
    private const int QuadsPerHandover = 1000;

    private readonly Atlas atlas;
    private readonly TileCache cache;
    private readonly Batch batch;
    private readonly delegate* unmanaged<void> glFlush;
    private Tile?[] tiles = [];

    public Renderer(SDL_Renderer* handle, bool isExact)
    {
        SdlError.ThrowUnless(handle != null, "Can't draw");
        Handle = handle;
        atlas = new(handle);

        // The software renderer neither filters nor blends premultiplied colour when it draws triangles.
        string? name = SDL_GetRendererName(handle);
        bool isSoftware = name == "software";
        batch = new(handle, isSoftware);
        cache = new(atlas, isSoftware) { IsExact = isExact };
        if (name is "opengl" or "opengles2")
            glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    }

    public SDL_Renderer* Handle { get; }

    /// <summary>Whether the driver goes on filling a frame's pixels after <see cref="Draw"/> has returned.</summary>
    public bool FillsAfterDraw => glFlush != null;

    /// <summary>Where the picture lies in an area of the given size.</summary>
    public static Rect Fit(Vector2 size)
    {
        var fitted = Vector2.Round(Screen.Size * Math.Min(size.X / Screen.Width, size.Y / Screen.Height));
        return new(Vector2.Round((size - fitted) / 2), fitted);
    }

    public void Draw(DrawList list, int width, int height)
    {
        var area = Fit(new(width, height));
        var viewport = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
        SDL_SetRenderDrawColor(Handle, 0x14, 0x0d, 0x07, 0xff);
        SDL_RenderClear(Handle);
        if (area.IsEmpty)
            return;
        SDL_SetRenderViewport(Handle, &viewport);

        var quads = list.Quads;
        if (tiles.Length < quads.Length)
            tiles = new Tile[quads.Length * 2];
        float density = cache.Density = Math.Max(area.Width / Screen.Width, area.Height / Screen.Height);
        int firstSeen = FindBackdrop(quads);
        cache.Prepare(quads[..firstSeen]);
        quads = quads[firstSeen..];
        cache.Resolve(quads, tiles);
        cache.ReportFailures();
        for (int i = 0; i < quads.Length; i++)
        {
            batch.Add(quads[i], tiles[i]!, density);
            if (glFlush != null && (i + 1) % QuadsPerHandover == 0)
                HandOver();
        }

        HandOver();
        atlas.EndFrame((long)(BudgetBytes * Math.Max(1, density * density)));
    }

    public Task Warm(
        IEnumerable<Picture> toRasterise, IEnumerable<Picture> toRasteriseGrey, IEnumerable<Picture> toParse) =>
        cache.Warm(toRasterise, toRasteriseGrey, toParse);

    /// <summary>After the graphics device was lost: everything is rasterised again as it is needed.</summary>
    public void DropTextures() => atlas.Dispose();

    public void Dispose()
    {
        cache.Dispose();
        atlas.Dispose();
        SDL_DestroyRenderer(Handle);
    }

    /// <summary>
    /// Sends what is gathered on to the driver. A GL driver is told to start on it too: without a GPU, its threads
    /// fill the first part while the rest is gathered.
    /// </summary>
    private void HandOver()
    {
        batch.Flush();
        SDL_FlushRenderer(Handle);
        if (glFlush != null)
            glFlush();
    }

    /// <summary>The foremost quad that hides all behind it, or else the first.</summary>
    private int FindBackdrop(ReadOnlySpan<Quad> quads)
    {
        for (int i = quads.Length - 1; i > 0; i--)
        {
            if (quads[i] is not { Picture: SvgPicture { IsCutToBox: true, Box.Width: >= Screen.Width }, Tint.A: >= 1 })
                continue;
            var covered = quads[i].Picture.Box.Transform(quads[i].Transform).Intersect(quads[i].Clip ?? Screen.Area);
            if (covered != Screen.Area)
                continue;
            cache.Resolve(quads.Slice(i, 1), tiles);
            if (tiles[0]!.Page.IsOpaque)
                return i;
        }

        return 0;
    }
}
