/*
 * Fills a stage's scenery object in three steps: the ground, then each piece with its fittings,
 * then the weather. Pieces and fittings all become direct children of the root, placed by Place.
 * AddFitting decides whether a fitting is smoke made of particles or an animated sprite.
 */
namespace Game;

/// <summary>Puts together what a stage looks like: its ground, its scenery and its weather.</summary>
internal static class SceneryTemplate
{
    public static void Build(SceneObject root, Stage stage)
    {
        root.Add(new Sprite { Picture = stage.Art.Ground, Order = DrawOrder.Ground });
        foreach (var piece in stage.Art.Sprites)
        {
            // Taken from the piece's position and reused for its fittings. A lamp high on a wall
            // would otherwise sort by its own height and could part from the wall.
            var order = DrawOrder.At(piece.At);
            Place(root, piece, piece.At).Add(new Sprite { Picture = piece.Picture, Order = order });
            foreach (var fitting in stage.Art.FittingsOn(piece))
                AddFitting(Place(root, piece, piece.ToWorld(fitting.At)), stage.Sheet, fitting, order);
        }

        foreach (var drizzle in stage.Terrain.Weather)
        {
            var style = Weather(stage.Sheet, drizzle);
            root.Add(new Particles(style) { Order = DrawOrder.Weather, PlaysOnActivate = true });
        }
    }

    /// <summary>
    /// A fitting is no child of its piece, so it needs the piece's scale and sign here, along with
    /// a position already turned into world coordinates.
    /// </summary>
    private static SceneObject Place(SceneObject root, SceneryPiece piece, Vector2 position) =>
        root.AddChild(new SceneObject(piece.Part) { LocalPosition = position, LocalScale = piece.SignedScale });

    private static void AddFitting(SceneObject obj, SvgSheet sheet, Terrain.Fitting fitting, int order)
    {
        var picture = sheet.Part(fitting.Part);
        // Smoke needs neither sprite nor animator, as the particles do the moving. Only a glow is
        // drawn additively.
        if (fitting.Motion == SceneryMotion.Smoke)
        {
            obj.Add(new Particles(Smoke(picture)) { Order = order, PlaysOnActivate = true });
            return;
        }

        var isLight = fitting.Motion == SceneryMotion.Glow;
        var sprite = obj.Add(new Sprite { Picture = picture, Order = order, IsAdditive = isLight });
        obj.Add(new SceneryAnimator(sprite, fitting.Motion));
    }

    private static ParticleStyle Smoke(Picture puff) => new(puff)
    {
        Rate = 1.6f,
        Life = (2.6f, 3.4f),
        Speed = (11, 15),
        Direction = (-98, -80),
        Gravity = new(2.5f, 0),
        Size = (0.45f, 0.6f),
        EndSize = 2.6f,
        Angle = (0, 360),
        Fade = (0.1f, 0.8f),
    };

    /// <summary>
    /// Rate times life is how many particles float at once, and the burst supplies half of that at
    /// the start: rate 10 and life 6 give 30. The cast rounds down, so a product under 2 gives no
    /// burst. The root of 2 is what an oval needs to pass through a rectangle's corners.
    /// </summary>
    private static ParticleStyle Weather(SvgSheet sheet, Terrain.Drizzle drizzle) => new(sheet.Part(drizzle.Part))
    {
        Rate = drizzle.Rate,
        Burst = (int)(drizzle.Rate * drizzle.Life / 2),

        // An oval wide enough to take in the corners of the field.
        Area = StageLayout.Field.Size * Picture.PixelsPerUnit * MathF.Sqrt(2),
        Life = (drizzle.Life * 0.6f, drizzle.Life * 1.4f),
        Speed = (drizzle.Speed * 0.6f, drizzle.Speed * 1.4f),
        Direction = (drizzle.Direction - drizzle.Spread, drizzle.Direction + drizzle.Spread),
        Size = (0.6f, 1.1f),
        Angle = (-drizzle.Spin, drizzle.Spin),
        Spin = (-drizzle.Spin, drizzle.Spin),
        Fade = (0.25f, 0.3f),
        IsAdditive = drizzle.Glows,
    };
}
