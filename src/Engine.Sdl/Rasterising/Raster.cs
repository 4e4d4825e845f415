/*
 * Plays a parsed outline onto a bitmap once, in the constructor, then exposes the pixels for
 * copying into a texture. The order of steps matters: straightening replaces the bitmap, so the
 * opacity test and the search for ink come after it. What is exposed is a used rectangle inside
 * that bitmap, so rows lie Pitch bytes apart, not Width * 4, and Pixels is valid only until
 * Dispose.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Sdl;

/// <summary>A picture as RGBA pixels at one scale, outside the managed heap.</summary>
internal sealed class Raster : IDisposable
{
    private const int LongestSide = 6144;

    /// <summary>
    /// Each row sums to 0.84 and favours its own channel by 0.03, so white dims and a trace of hue
    /// survives: red 255 becomes about 71, 64, 64.
    /// </summary>
    private static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
    [
        0.28f, 0.46f, 0.10f, 0, 0,
        0.25f, 0.49f, 0.10f, 0, 0,
        0.25f, 0.46f, 0.13f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    private readonly SKBitmap bitmap;
    private readonly SKRectI used;

    public Raster(Picture picture, float scale, bool isGrey, bool isPremultiplied)
    {
        var outline = Outline.Of(picture);
        var bounds = outline.Bounds;
        // May end up below the scale asked for: 4096 art pixels at 2 get 1.5.
        Scale = Math.Min(scale, LongestSide / Math.Max(1, Math.Max(bounds.Width, bounds.Height)));

        // A clear margin lets the edge of a turning part fade out instead of being cut.
        var margin = new Vector2(outline.IsCut ? 0 : 2);
        var corner = Vector2.Round(bounds.Min * Scale, MidpointRounding.ToNegativeInfinity) - margin;
        // The hundredth absorbs rounding error: an edge at 10.001 ends at 10 instead of adding a
        // column.
        var end = Vector2.Round(bounds.Max * Scale - new Vector2(0.01f), MidpointRounding.ToPositiveInfinity);
        var size = end + margin - corner;
        bitmap = new(Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = isGrey ? new SKPaint { ColorFilter = Greying } : null;
            canvas.Clear();
            canvas.Translate(-corner.X, -corner.Y);
            canvas.Scale(Scale);
            canvas.DrawPicture(outline.Commands, paint);
        }

        if (!isPremultiplied)
            bitmap = Straighten(bitmap);
        used = outline.IsCut ? bitmap.Info.Rect : FindInk();
        // Alpha is a texel's top byte on a little-endian machine, so a value up to 0xfeffffff is
        // not fully opaque.
        IsOpaque = outline.IsCut && !Texels.ContainsAnyInRange(0u, 0xfeffffffu);
        Area = new((corner + new Vector2(used.Left, used.Top)) / Scale, new Vector2(Width, Height) / Scale);
    }

    /// <summary>Pixels per art pixel.</summary>
    public float Scale { get; }

    /// <summary>What the pixels cover, in art pixels.</summary>
    public Rect Area { get; }

    public bool IsOpaque { get; }
    public int Width => used.Width;
    public int Height => used.Height;
    public int Pitch => bitmap.RowBytes;
    public nint Pixels => bitmap.GetAddress(used.Left, used.Top);

    private ReadOnlySpan<uint> Texels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    public void Dispose() => bitmap.Dispose();

    /// <summary>
    /// Disposes its argument; only the result may be used afterwards.
    /// </summary>
    private static SKBitmap Straighten(SKBitmap premultiplied)
    {
        using (premultiplied)
        {
            var straight = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
            using var pixels = premultiplied.PeekPixels();
            pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
            return straight;
        }
    }

    private SKRectI FindInk()
    {
        var texels = Texels;
        // Without ink this is -1, and one clear pixel is used so that neither side is zero.
        int width = bitmap.Width, first = texels.IndexOfAnyExcept(0u);
        if (first < 0)
            return new(0, 0, 1, 1);

        // Left and right start inside out, so the first row with ink sets both.
        var ink = new SKRectI(width, first / width, 0, texels.LastIndexOfAnyExcept(0u) / width + 1);
        for (int y = ink.Top; y < ink.Bottom; y++)
        {
            var row = texels.Slice(y * width, width);
            int left = row.IndexOfAnyExcept(0u), right = row.LastIndexOfAnyExcept(0u) + 1;
            if (left >= 0)
                (ink.Left, ink.Right) = (Math.Min(ink.Left, left), Math.Max(ink.Right, right));
        }

        // Keeps a clear pixel round the ink where the bitmap has one: columns 2 to 9 become 1 to
        // 10.
        return SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), bitmap.Info.Rect);
    }
}
