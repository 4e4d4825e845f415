/*
 * Checks what a frame hands over to be drawn, without drawing it. A test sets up a scene on a
 * headless host, calls Capture and looks at the quads, whose order is the order of drawing and
 * whose translation is a place on the screen. Changes to a scene object show in the next capture
 * without a step in between, while particles need the host to run before they age.
 */
namespace Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_world_is_drawn_by_order_through_the_camera_and_under_the_interface()
    {
        var root = Scene.Add(new("root"));
        root.Add(new Canvas());
        root.Add("icon", new Image("ui/icons#gem"));
        root.AddChild("front", new(1, 1)).Add(new Sprite { Picture = Picture.Load("ui/icons#heart"), Order = 5 });
        root.AddChild("back").Add(new Sprite { Picture = Picture.Load("ui/icons#coin"), Order = -5 });
        root.AddChild("off").Add(new Sprite { Picture = Picture.Solid }).Object.Active = false;
        // Half the size of view doubles the scale from 80 to 160 pixels a unit, so the sprite at
        // (1, 1) lands 160 to the right of the middle and 160 above it. Screen y grows downwards.
        Camera.Main.OrthoSize /= 2;

        var quads = Capture();

        // The gem was added first and still comes last, as it belongs to the interface.
        Assert.Equal(["coin", "heart", "gem"], quads.Select(quad => quad.Picture.Name.Split('#')[1]));
        Assert.Equal(new(640 + 160, 360 - 160), quads[1].Transform.Translation);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_order_follows_every_change_and_what_is_hidden_is_not_drawn(bool turnsRound)
    {
        var root = Scene.Add(new("root"));
        var sprites = Enumerable.Range(0, 300)
            .Select(i => root.AddChild($"{i}", new(i / 4f, 0)).Add(new Sprite { Picture = Picture.Solid, Order = i % 7 }))
            .ToList();
        // Captured once before the changes, so that the next capture has to notice them.
        Capture();

        // A few pass each other, or else the whole order turns round.
        for (int i = 0; i < sprites.Count; i++)
            sprites[i].Order = turnsRound ? -i : i % 7 + (i % 50 == 0 ? 3 : 0);
        sprites[10].Visible = false;
        sprites[20].Object.Active = false;
        // 300 sprites less the invisible one and the inactive one. Most of them stand beyond the
        // screen's edge and are counted all the same.
        Assert.Equal(298, Capture().Length);

        sprites[10].Visible = true;
        // OrderBy is stable, so sprites of equal order are expected as they were created. They
        // stand a quarter unit, or 20 pixels, apart, so x tells which sprite a quad belongs to.
        var expected = sprites.Where(sprite => sprite != sprites[20]).OrderBy(sprite => sprite.Order)
            .Select(sprite => Camera.Main.WorldToScreen(sprite.Position).X);
        Assert.Equal(expected, Capture().Select(quad => MathF.Round(quad.Transform.Translation.X)));
    }

    [Fact]
    public void A_burst_is_drawn_until_it_has_lived_out_and_again_when_it_plays_again()
    {
        var smoke = Scene.Add(new("smoke")).Add(new Particles(new(Picture.Solid) { Burst = 5, Life = (0.2f, 0.3f) }));
        host.Step();
        Assert.Empty(Capture());

        smoke.Play();
        Assert.Equal(5, Capture().Length);
        // Longer than the longest life of 0.3 seconds, so the whole burst is over.
        host.Run(0.4f);
        Assert.Empty(Capture());

        smoke.Play();
        host.Step();
        Assert.Equal(5, Capture().Length);
    }

    [Theory]
    [InlineData(true, 200, 3)]
    [InlineData(true, 30, 1)]
    [InlineData(false, 200, 1)]
    public void A_label_wraps_or_shrinks_to_stay_in_its_rectangle(bool wraps, float height, int lines)
    {
        var root = Scene.Add(new("root"));
        root.Add(new Canvas());
        var text = new Label("Hold the western bridge", new(Font.Heavy, 40, Colour.White)) { Wraps = wraps };
        var area = root.Add("label", text).Sized(220, height).ScreenRect;

        var letters = Capture().Select(quad => quad.Transform.Translation).ToList();

        Assert.All(letters, letter => Assert.True(area.Contains(letter)));
        // A letter is a quad, and letters on one line share their y, so the distinct values count
        // the lines.
        Assert.Equal(lines, letters.DistinctBy(letter => letter.Y).Count());
    }

    [Fact]
    public void A_drawable_that_follows_is_drawn_where_its_target_is_now_unturned_and_stays_where_it_was_last_seen()
    {
        var root = Scene.Add(new("root"));
        // Marks the place where the follower is expected; its lower order makes it the first quad.
        root.AddChild("beside", new(1, 2)).Add(new Sprite { Picture = Picture.Solid, Order = -1 });
        var body = root.AddChild("body", new(5, 5));
        var head = body.AddChild("head", new(0, 1));
        // The turn must not reach the follower, whose transform is compared whole.
        head.LocalRotation = 1;
        root.AddChild("bar", new(-3, 0)).Add(new Sprite { Picture = Picture.Solid, Follows = head });

        // Under the body at (5, 5) this puts the head at (1, 2), the place of "beside". The bar's
        // own position of (-3, 0) plays no part.
        head.LocalPosition = new(-4, -3);
        var quads = Capture();
        Assert.Equal(quads[0].Transform, quads[1].Transform);

        // A destroyed object still reports a place, which moves with what it was under.
        head.Destroy();
        host.Step();
        // The destroyed head would now report (-4, -3), but the bar has to stay at (1, 2).
        body.LocalPosition = Vector2.Zero;
        quads = Capture();
        Assert.Equal(quads[0].Transform, quads[1].Transform);
    }

    private static Quad[] Capture()
    {
        var list = new DrawList();
        list.Capture();
        return list.Quads.ToArray();
    }
}
