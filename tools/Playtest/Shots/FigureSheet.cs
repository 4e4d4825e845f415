/*
 * Lays out a figure's clips in a grid of strips, draws evenly spaced poses along each, and saves
 * the result through the caller's photographer. Save measures the figure first with ExtentOf, so
 * that one zoom serves the whole sheet and clips can be compared by size.
 */
using Engine.Sdl;

namespace Playtest;

/// <summary>A contact sheet of one figure: every clip as a strip of poses.</summary>
internal static class FigureSheet
{
    private const int Poses = 6;
    private const float LargestZoom = 3;

    private static readonly Colour Grass = Colour.Parse("#7db544");
    private static readonly TextStyle Caption = new(Font.Reading, 11, Colour.Black);

    public static void Save(Photographer photographer, Figure figure, string path)
    {
        var clips = figure.Clips.DefaultIfEmpty(figure.Rest).ToList();
        // Rounds the rows up: 7 clips take 2 columns and (7 + 1) / 2 = 4 rows.
        int columns = clips.Count > 6 ? 2 : 1, rows = (clips.Count + columns - 1) / columns;
        var strip = Screen.Size / new Vector2(columns, rows);
        var cell = new Vector2(strip.X / Poses, strip.Y - Caption.Size);
        var extent = ExtentOf(figure, clips);
        float zoom = Math.Min(LargestZoom, Math.Min(cell.X / extent.Width, cell.Y / extent.Height));

        var list = new DrawList();
        var pen = new Pen(list);
        pen.Fill(Picture.Solid, Screen.Area, Grass);
        foreach (var (index, clip) in clips.Index())
        {
            // Fills a column downwards before the next: with 4 rows, clip 5 lands in column 1, row
            // 1.
            var corner = strip * new Vector2(index / rows, index % rows);
            for (int pose = 0; pose < Poses; pose++)
            {
                var middle = corner + new Vector2((pose + 0.5f) * cell.X, Caption.Size + cell.Y / 2);
                // Stops short of the clip's end: the last pose is at 5 / 5.5, about 0.91.
                clip.Draw(pen.At(middle - extent.Centre * zoom, zoom), pose / (Poses - 0.5f));
            }

            new TextBlock().Draw(pen.At(corner), $" {clip.Name}", Caption, default, Anchor.TopLeft, wraps: false);
        }

        photographer.Save(path, list);
    }

    /// <summary>The room that the figure takes halfway through its clips, in its own art pixels.</summary>
    private static Rect ExtentOf(Figure figure, List<Clip> clips)
    {
        var list = new DrawList();
        clips.Append(figure.Rest).ToList().ForEach(clip => clip.Draw(new(list), 0.5f));
        var parts = list.Quads.ToArray().Select(quad => Photographer.InkOf(quad.Picture).Transform(quad.Transform));
        // Aggregate throws on an empty sequence, so a figure that draws nothing gets a default
        // rectangle.
        return parts.DefaultIfEmpty()
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }
}
