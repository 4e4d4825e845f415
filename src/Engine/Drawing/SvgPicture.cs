namespace Engine;

/// <summary>A picture given as an SVG document whose user units are art pixels.</summary>
public sealed class SvgPicture(string name, Rect box, Func<string> writeMarkup) : Picture(name, box)
{
    /// <summary>A whole file ends at its box; a part of a sheet reaches as far as its ink.</summary>
    public bool IsCutToBox { get; init; }

    /// <summary>A document that stands alone and has no view box.</summary>
    public string WriteMarkup() => writeMarkup();
}
