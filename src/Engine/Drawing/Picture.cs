namespace Engine;

/// <summary>What a renderer can rasterise, in art pixels with y down. Immutable and shared by all worlds.</summary>
public abstract class Picture(string name, Rect box)
{
    public const float PixelsPerUnit = 80;

    private static int made;

    /// <summary>A white square to tint and stretch.</summary>
    public static Picture Solid { get; } = FromSvg(
        "solid",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <rect x="-4" y="-4" width="16" height="16" fill="#fff"/>
        </svg>
        """);

    public string Name { get; } = name;

    /// <summary>Counts pictures from 0 as they are made, so that a renderer can keep what it has of each by number.</summary>
    public int Serial { get; } = Interlocked.Increment(ref made) - 1;

    /// <summary>What the interface fits into a rectangle; empty when the picture names no box.</summary>
    public Rect Box { get; } = box;

    /// <summary>The middle of the box that stretches when the picture is a panel.</summary>
    public Rect? Stretch { get; init; }

    /// <summary>Loads "screens/title" or "ui/icons#heart" from content/art.</summary>
    public static Picture Load(string name) =>
        name.Split('#') is [var sheet, var part] ? SvgSheet.Load(sheet).Part(part) : SvgSheet.Load(name).Whole;

    /// <summary>A picture composed in code. Make it once, e.g. through <see cref="Content.Load"/>.</summary>
    public static Picture FromSvg(string name, string markup) => new SvgSheet(name, markup).Whole;

    public override string ToString() => Name;
}
