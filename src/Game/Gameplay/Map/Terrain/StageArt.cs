namespace Game;

/// <summary>
/// The pictures of a stage. All that nothing can pass behind is baked into the ground, which leaves a few dozen
/// sprites to be sorted among the units.
/// </summary>
public sealed class StageArt
{
    public const string SlotPart = "slot";

    // How far a unit's or a tower's picture reaches sideways from its feet.
    private const float UnitReach = 0.55f;

    private readonly Stage stage;
    private readonly Survey survey;
    private readonly SceneryPlanner scenery;

    internal StageArt(Stage stage)
    {
        this.stage = stage;
        survey = new Survey(stage);
        scenery = new SceneryPlanner(stage, survey);
        Sprites = PickSprites();

        var slots = stage.Layout.Slots.Select(slot => new SceneryPiece(SlotPart, stage.Sheet.Part(SlotPart), slot.At));
        Ground = Compose("ground", scenery.Standing.Except(Sprites));
        Overview = Compose("overview", slots.Concat(scenery.Standing.SelectMany(WithFittingsAtRest)));
    }

    /// <summary>The backdrop of a battle, with its origin in the middle of the field.</summary>
    public Picture Ground { get; }

    public IReadOnlyList<SceneryPiece> Sprites { get; }

    /// <summary>The whole stage in one picture, as it lies before the battle.</summary>
    public Picture Overview { get; }

    public IEnumerable<Terrain.Fitting> FittingsOn(SceneryPiece piece) =>
        stage.Terrain.Fittings.Where(fitting => fitting.On == piece.Part);

    private List<SceneryPiece> PickSprites()
    {
        Vector2[] feet =
        [
            .. survey.Roads.SelectMany(road => road.Rim).Select(edge => edge.Point),
            .. stage.Layout.Slots.Select(slot => slot.At),
        ];

        List<SceneryPiece> sprites = [];
        foreach (var piece in scenery.Standing)
        {
            var bounds = piece.Bounds;
            var behind = Rect.Between(new(bounds.X - UnitReach, piece.At.Y), bounds.Max + new Vector2(UnitReach, 0.1f));

            // What stands in front of a sprite must be one too, or the sprite would be drawn over it.
            if (feet.Any(behind.Contains) || FittingsOn(piece).Any()
                || sprites.Exists(sprite => !sprite.Bounds.Intersect(bounds).IsEmpty))
                sprites.Add(piece);
        }

        return sprites;
    }

    private IEnumerable<SceneryPiece> WithFittingsAtRest(SceneryPiece piece) => FittingsOn(piece)
        .Where(fitting => fitting.Motion != SceneryMotion.Smoke)
        .Select(fitting => piece with { Part = fitting.Part, At = piece.ToWorld(fitting.At) })
        .Prepend(piece);

    private Picture Compose(string name, IEnumerable<SceneryPiece> pieces)
    {
        var box = Rect.Around(Vector2.Zero, StageLayout.Field.Size * Picture.PixelsPerUnit);
        return stage.Sheet.Compose($"stage{stage.Number}-{name}", box, () =>
        {
            var canvas = new TerrainCanvas();
            new GroundPainter(stage, survey, canvas).Paint(scenery);
            canvas.Place(pieces);
            return canvas.ToString();
        });
    }
}
