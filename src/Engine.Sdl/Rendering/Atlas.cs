using SDL;

namespace Engine.Sdl;

/// <summary>The renderer's textures. Small rasters share pages; the stalest go when memory runs short.</summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    private const int PageSide = 2048;
    private const int LargestShared = 256;

    private readonly List<Page> pages = [];
    private Page? open;

    public long Frame { get; private set; }

    public Tile Add(Raster raster, bool isCut)
    {
        // Rasters without a clear margin would bleed into their neighbours.
        var tile = isCut || Math.Max(raster.Width, raster.Height) > LargestShared
            ? Keep(new(renderer, raster.Width, raster.Height) { IsOpaque = raster.IsOpaque }).Add(raster)
            : open?.Add(raster) ?? (open = Keep(new(renderer, PageSide, PageSide))).Add(raster);
        tile!.Page.LastUsedFrame = Frame;
        return tile;
    }

    /// <summary>Frees pages beyond the budget that the frame just drawn did not use.</summary>
    public void EndFrame(long budgetBytes)
    {
        long bytes = 0;
        foreach (var page in pages)
            bytes += page.Bytes;
        while (bytes > budgetBytes && Stalest() is { } page)
        {
            bytes -= page.Bytes;
            pages.Remove(page);
            page.Dispose();
        }

        Frame++;
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        open = null;
    }

    private Page? Stalest() =>
        pages.Where(page => page != open && page.LastUsedFrame < Frame).MinBy(page => page.LastUsedFrame);

    private Page Keep(Page page)
    {
        pages.Add(page);
        return page;
    }
}
