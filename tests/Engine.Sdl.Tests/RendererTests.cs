/*
 * Checks the renderer by its pixels: each test builds a small scene, and AssertSeen photographs it
 * to a file, decodes that and compares single points with expected colours. The constructor lays a
 * white square under the whole stage, so a point that nothing else covers reads as white. Points
 * are given in a screen space of 1280 by 720, where a world unit is 80 pixels and the middle is
 * (640, 360). The host must exist before anything is added to the scene, and ends with the test.
 */
using SkiaSharp;

namespace Engine.Sdl.Tests;

/// <summary>Draws small scenes with the real renderer and reads pixels back, at points of screen space.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Colour Red = new(1, 0, 0), Blue = new(0, 0, 1), White = Colour.White;

    private readonly HeadlessHost host = new();
    private readonly SceneObject root = Scene.Add(new("root"));

    public RendererTests()
    {
        root.Add(new Canvas());
        // Twenty units are 1600 pixels, more than the stage is wide.
        AddSquare(20, White, order: -1);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Pictures_are_layered_by_order_tinted_and_blended()
    {
        AddSquare(1, Red, order: 2);
        AddSquare(2, Blue, order: 1);
        var glow = AddSquare(1, Red, order: 3);
        (glow.IsAdditive, glow.Position) = (true, new(1, 0));
        root.Add("veil", Image.Plain(Colour.Black.Fade(0.5f))).At(Anchor.TopLeft).Sized(100);

        // At 580 the blue square (560 to 720) shows beside the red one (600 to 680). At 700 the
        // glow adds red to that blue and gives magenta. At (50, 50) half of black over white gives
        // grey.
        AssertSeen((640, 360, Red), (580, 360, Blue), (700, 360, new(1, 0, 1)), (50, 50, new(0.5f, 0.5f, 0.5f)));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(1)]
    [InlineData(0.4f)]
    public void A_panel_stretches_its_middle_however_thin_and_keeps_its_borders(float middle)
    {
        const string Markup = """
            <svg xmlns="http://www.w3.org/2000/svg">
              <rect width="60" height="60" fill="#f00"/><rect x="20" y="20" width="20" height="20" fill="#00f"/>
            </svg>
            """;
        // The borders are what the middle leaves of 60: 25 on the left and top, and on the right
        // and bottom 25, 34 or 34.6.
        var panel = new SvgPicture("panel", new(0, 0, 60, 60), () => Markup) { Stretch = new(25, 25, middle, middle) };
        root.Add("panel", new Image(panel)).At(Anchor.TopLeft, 100, 100).Sized(800, 400);

        // The panel spans 100 to 900 across and 100 to 500 down. The point 15 pixels above its
        // lower edge is red and the one 24 above it is blue, as in the unstretched drawing, where
        // blue ends 20 from the edge. Borders that were scaled with the panel would move that
        // line.
        AssertSeen((115, 300, Red), (500, 300, Blue), (500, 485, Red), (500, 476, Blue), (905, 300, White));
    }

    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.75f, 3)]
    public void A_radial_fill_sweeps_clockwise_from_twelve(float fill, int quarters)
    {
        root.Add("dial", new Image(Picture.Solid) { Tint = Red, RadialFill = fill }).Sized(600);

        (int X, int Y)[] clockwise = [(800, 200), (800, 520), (480, 520), (480, 200)];
        // One point in each quadrant, in clockwise order from the upper right, so that the first
        // so many of them are red.
        AssertSeen([.. clockwise.Select((point, i) => (point.X, point.Y, i < quarters ? Red : White))]);
    }

    [Fact]
    public void A_large_turned_child_is_drawn_and_cut_at_the_edge_of_its_parent()
    {
        var window = root.Add("window", new Widget { ClipsChildren = true }).Sized(200);
        window.Add("child", Image.Plain(Red)).Sized(1200).Angle = 30;

        // The window spans 540 to 740 across and 260 to 460 down. Two points lie 5 pixels inside
        // opposite corners and two lie 10 outside an edge, so a cut that turned with the child
        // would show.
        AssertSeen((640, 360, Red), (545, 265, Red), (735, 455, Red), (530, 360, White), (640, 470, White));
    }

    [Fact]
    public void A_picture_or_a_widget_that_fails_is_logged_and_the_rest_is_drawn()
    {
        var broken = new SvgPicture("broken", new(0, 0, 8, 8), () => throw new FormatException());
        root.Add("picture", new Image(broken));
        root.Add("widget", new BrokenWidget());
        root.Add("intact", Image.Plain(Red)).Sized(100);

        AssertSeen((640, 360, Red), (400, 360, White));

        Assert.Equal(2, host.Failures.Count);
        host.Failures.Clear();
    }

    /// <summary>A square round the middle of the stage, so many world units wide.</summary>
    private Sprite AddSquare(float side, Colour colour, int order)
    {
        var square = Picture.FromSvg("square", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-40 -40 80 80">
              <rect x="-40" y="-40" width="80" height="80" fill="#fff"/>
            </svg>
            """);
        // The picture is 80 pixels wide, which is one world unit, so the scale is the width in
        // units.
        var holder = root.AddChild(new SceneObject("square") { LocalScale = new(side) });
        return holder.Add(new Sprite { Picture = square, Tint = colour, Order = order });
    }

    /// <summary>The window is 4:3, so the picture lies between bars, at half its size.</summary>
    private void AssertSeen(params (int X, int Y, Colour Colour)[] expected)
    {
        const int Bar = 60;
        string path = Path.Combine(host.World.DataDir, "shot.png");
        // The shot is 640 by 480: a picture of 640 by 360 with a bar of 60 above and below.
        using (var photographer = new Photographer(640, 360 + 2 * Bar))
            photographer.Save(path);

        using var shot = SKBitmap.Decode(path);
        Assert.All(expected, point =>
        {
            // A point is halved and then moved down past the upper bar: (640, 360) is read at
            // (320, 240). The tolerance takes up the rounding to 8 bits a channel.
            var seen = (SKColorF)shot.GetPixel(point.X / 2, Bar + point.Y / 2);
            var (r, g, b, _) = point.Colour;
            Assert.True(Vector3.Distance(new(r, g, b), new(seen.Red, seen.Green, seen.Blue)) < 0.03f, $"Saw {seen}.");
        });
    }

    private sealed class BrokenWidget : Widget
    {
        protected override void Draw(in Pen pen, Vector2 size) => throw new InvalidOperationException();
    }
}
