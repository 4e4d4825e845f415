using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Engine.Sdl;

/// <summary>
/// Finds the tile for each quad. A picture that is there at another scale is drawn from that while the right one is
/// made in the background, so only one that has never been seen can hold a frame up.
/// </summary>
internal sealed class TileCache(Atlas atlas, bool isSoftware) : IDisposable
{
    /// <summary>Art pixels from which a picture counts as a backdrop, to be drawn pixel for pixel.</summary>
    public const float Large = 400;
    private const int UploadsPerFrame = 24;

    /// <summary>Stands in for a picture that can't be drawn.</summary>
    private static readonly Picture Blank = Picture.FromSvg("blank", "<svg xmlns='http://www.w3.org/2000/svg'/>");

    private readonly ConcurrentQueue<Exception> failures = new();
    // By picture serial: a frame looks up every quad's picture, and an array does that without hashing.
    private List<Version>?[] versions = new List<Version>?[256];
    private readonly HashSet<Request> underway = [];
    private readonly List<Request> needed = [];
    private readonly ConcurrentQueue<(Request Request, Raster Raster)> finished = new();
    private readonly CancellationTokenSource closing = new();

    /// <summary>Device pixels per screen pixel.</summary>
    public float Density { get; set; } = 1;

    /// <summary>On for a screenshot: every frame waits for exactly the right rasters.</summary>
    public bool IsExact { get; init; }

    /// <summary>Takes in what the background has finished, and has it start on quads that are still hidden.</summary>
    public void Prepare(ReadOnlySpan<Quad> hidden)
    {
        for (int i = 0; i < UploadsPerFrame && finished.TryDequeue(out var done); i++)
            Store(done.Request, done.Raster);
        foreach (ref readonly var quad in IsExact ? [] : hidden)
            Find(quad, isSeen: false);
    }

    /// <summary>Fills <paramref name="tiles"/> with one for each quad.</summary>
    public void Resolve(ReadOnlySpan<Quad> quads, Span<Tile?> tiles)
    {
        for (int i = 0; i < quads.Length; i++)
            tiles[i] = Find(quads[i], isSeen: true);
        if (needed.Count == 0)
            return;

        foreach (var (request, raster) in needed.Distinct().AsParallel().Select(each => (each, Render(each))).ToList())
            Store(request, raster);
        for (int i = 0; i < quads.Length; i++)
            tiles[i] ??= Find(quads[i], isSeen: true);
        needed.Clear();
    }

    /// <summary>
    /// Works on one spare thread, and ends when all is done. A picture that would fill a window is better only parsed.
    /// </summary>
    public Task Warm(
        IEnumerable<Picture> toRasterise, IEnumerable<Picture> toRasteriseGrey, IEnumerable<Picture> toParse)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            WarmEach(toParse, picture => Outline.Of(picture));
            WarmEach(toRasterise, picture =>
                RenderInBackground(new(picture, ScaleFor(picture, 1, isUi: false), IsGrey: false)));
            WarmEach(toRasteriseGrey, picture =>
                RenderInBackground(new(picture, ScaleFor(picture, 1, isUi: false), IsGrey: true)));
            done.SetResult();
        });
        (thread.IsBackground, thread.Priority) = (true, ThreadPriority.BelowNormal);
        thread.Start();
        return done.Task;
    }

    /// <summary>Logs what went wrong on the other threads, where an exception would end the process.</summary>
    public void ReportFailures()
    {
        while (failures.TryDequeue(out var failure))
            Log.Failure(failure);
    }

    public void Dispose() => closing.Cancel();

    private void WarmEach(IEnumerable<Picture> pictures, Action<Picture> warm)
    {
        try
        {
            foreach (var picture in pictures.TakeWhile(_ => !closing.IsCancellationRequested))
                warm(picture);
        }
        catch (Exception failure)
        {
            failures.Enqueue(failure);
        }
    }

    private Tile? Find(in Quad quad, bool isSeen)
    {
        var request = new Request(quad.Picture, ScaleFor(quad.Picture, quad.Detail, quad.IsUi), quad.IsGrey);
        Tile? nearest = null;
        foreach (var version in CollectionsMarshal.AsSpan(VersionsOf(quad.Picture)))
        {
            if (version.IsGrey != request.IsGrey || version.Tile.Page.IsDisposed)
                continue;
            if (version.Scale == request.Scale)
                return Use(version.Tile);
            if (nearest == null || Math.Abs(version.Scale - request.Scale) < Math.Abs(nearest.Scale - request.Scale))
                nearest = version.Tile;
        }

        if (isSeen && (nearest == null || IsExact))
        {
            needed.Add(request);
            return null;
        }

        // One at a time for each picture, or dragging the window's edge would queue every size on the way.
        if (underway.Add(request with { Scale = 0 }))
            ThreadPool.QueueUserWorkItem(RenderInBackground, request, preferLocal: false);
        return Use(nearest);
    }

    private List<Version>? VersionsOf(Picture picture) =>
        picture.Serial < versions.Length ? versions[picture.Serial] : null;

    private Tile? Use(Tile? tile)
    {
        tile?.Page.LastUsedFrame = atlas.Frame;
        return tile;
    }

    private float ScaleFor(Picture picture, float detail, bool isUi)
    {
        detail = Math.Clamp(detail, 0.02f, 32);
        if (isUi)
            return Density * MathF.Ceiling(detail * 64) / 64 * (!isSoftware && picture is GlyphPicture ? 2 : 1);

        // What moves and turns looks sharper when sampled down from a larger raster.
        bool oversamples = !isSoftware && picture.Box.Width < Large;
        int halfOctaves = (int)MathF.Ceiling(2 * MathF.Log2(detail) - 0.05f) + (oversamples && Density < 1.7f ? 1 : 0);
        return Density * MathF.ScaleB((halfOctaves & 1) == 0 ? 1 : 1.4142135f, halfOctaves >> 1);
    }

    private Raster Render(Request request)
    {
        try
        {
            return new(request.Picture, request.Scale, request.IsGrey, !isSoftware);
        }
        catch (Exception failure)
        {
            failures.Enqueue(new InvalidOperationException($"Can't draw {request.Picture}.", failure));
            return new(Blank, request.Scale, isGrey: false, !isSoftware);
        }
    }

    private void RenderInBackground(Request request) => finished.Enqueue((request, Render(request)));

    private void Store(Request request, Raster raster)
    {
        underway.Remove(request with { Scale = 0 });
        using (raster)
        {
            int serial = request.Picture.Serial;
            if (serial >= versions.Length)
                Array.Resize(ref versions, Math.Max(serial + 1, 2 * versions.Length));
            var known = versions[serial] ??= [];
            known.RemoveAll(static version => version.Tile.Page.IsDisposed);
            bool isCut = request.Picture is SvgPicture { IsCutToBox: true };
            if (!known.Exists(version => (version.Scale, version.IsGrey) == (request.Scale, request.IsGrey)))
                known.Add(new(request.Scale, request.IsGrey, atlas.Add(raster, isCut)));
        }
    }

    private readonly record struct Version(float Scale, bool IsGrey, Tile Tile);

    private readonly record struct Request(Picture Picture, float Scale, bool IsGrey);
}
