using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Sdl;

/// <summary>A picture parsed into drawing commands, for rasters of any size. Safe on any thread.</summary>
internal sealed class Outline
{
    /// <summary>The room given to a part of a sheet, whose extent is known only once it has been drawn.</summary>
    private static readonly Rect OpenField = new(-2048, -2048, 4096, 4096);

    private static readonly ConditionalWeakTable<Picture, Lazy<Outline>> Parsed = [];
    private static readonly ConditionalWeakTable<Font, SKTypeface> Typefaces = [];

    private Outline(Rect field, bool isCut, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        // With a tree of bounds the recorder shrinks the cull rectangle to what was drawn.
        draw(recorder.BeginRecording(SKRect.Create(field.X, field.Y, field.Width, field.Height), useRTree: true));
        Commands = recorder.EndRecording();
        var ink = Commands.CullRect;
        Bounds = isCut ? field : new(ink.Left, ink.Top, ink.Width, ink.Height);
        IsCut = isCut;
    }

    public SKPicture Commands { get; }

    /// <summary>In art pixels; it may be larger than the ink.</summary>
    public Rect Bounds { get; }

    public bool IsCut { get; }

    public static Outline Of(Picture picture) => Parsed.GetValue(picture, static key => new(() => Parse(key))).Value;

    private static Outline Parse(Picture picture) => picture switch
    {
        SvgPicture svg => FromSvg(svg),
        GlyphPicture glyph => new(OpenField, isCut: false, canvas => DrawGlyph(canvas, glyph)),
        _ => throw new NotSupportedException($"Can't draw a {picture.GetType().Name}."),
    };

    private static Outline FromSvg(SvgPicture picture)
    {
        var field = picture.IsCutToBox ? picture.Box : OpenField;
        var (x, y, width, height) = field;
        string frame = $""" width="{width}" height="{height}" viewBox="{x} {y} {width} {height}" """;
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(picture.WriteMarkup().Insert("<svg".Length, frame));
        return new(field, picture.IsCutToBox, canvas =>
        {
            canvas.Translate(x, y);
            drawing?.Playback(canvas);
        });
    }

    private static void DrawGlyph(SKCanvas canvas, GlyphPicture glyph)
    {
        var typeface = Typefaces.GetValue(glyph.Font, key => SKTypeface.FromFile(key.Path));
        using var font = new SKFont(typeface, GlyphPicture.Em);
        font.Hinting = SKFontHinting.None;
        using var path = font.GetTextPath(glyph.Character.ToString(), SKPoint.Empty);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = glyph.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * glyph.Outline * GlyphPicture.Em,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
