namespace Game;

/// <summary>What stands where on a stage: its landmarks, a border round the field, and thickets within.</summary>
internal sealed class SceneryPlanner
{
    private readonly Stage stage;
    private readonly Survey survey;
    private readonly List<SceneryPiece> landmarks;

    public SceneryPlanner(Stage stage, Survey survey)
    {
        this.stage = stage;
        this.survey = survey;
        var terrain = stage.Terrain;
        landmarks =
        [
            .. stage.Layout.Landmarks.Select(mark =>
                new SceneryPiece(mark.Name, stage.Sheet.Part(mark.Name), mark.At, mark.Scale, mark.Mirrored)),
        ];
        UnderRoads = landmarks.FindAll(piece => terrain.UnderRoads.Contains(piece.Part));
        Flat = landmarks.FindAll(piece => terrain.Flat.Contains(piece.Part));

        // Rows below the field count too: their tops reach into it.
        var area = StageLayout.Field.Grow(0.5f);
        Border = Grow(terrain.Border, Noise.Sow(area, terrain.BorderSpacing).Where(IsInBorder));
        var shore = Grow(terrain.Shore, survey.Waters.SelectMany(water => water.Outline(0.06f, 0)).Where(IsReedBed));
        var thicket = Grow(terrain.Thicket, Noise.Sow(area, new(0.7f, 0.5f)).Where(IsThicket));

        var standing = landmarks.Except(UnderRoads).Except(Flat).Concat(Border).Concat(shore).Concat(thicket);
        Standing = [.. standing.OrderByDescending(piece => piece.At.Y)];
    }

    public IReadOnlyList<SceneryPiece> UnderRoads { get; }
    public IReadOnlyList<SceneryPiece> Flat { get; }
    public IReadOnlyList<SceneryPiece> Border { get; }

    /// <summary>All that stands upright, the border included, from back to front.</summary>
    public IReadOnlyList<SceneryPiece> Standing { get; }

    /// <summary>How far inside the border a place is; negative in the open.</summary>
    private float DepthInBorder(Vector2 place)
    {
        var field = StageLayout.Field;
        var side = MathF.Abs(place.X) - field.Max.X + 0.6f;
        var top = place.Y - field.Max.Y + 1.15f;
        var bottom = field.Min.Y + 0.45f - place.Y;
        var edge = MathF.Max(side, MathF.Max(top, bottom));

        // Wherever the battle leaves room, the border comes further in.
        var room = MathF.Min(survey.ToRoad(place), survey.ToSlot(place) + 0.4f) - 1.5f;
        return MathF.Max(edge, MathF.Min(room, edge + 1.2f)) + Noise.Swell(place, 1.3f, stage.Number) * 0.35f;
    }

    private bool IsInBorder(Vector2 place) => DepthInBorder(place) > 0 && survey.ToWater(place) > 0.2f;

    private bool IsThicket(Vector2 place)
    {
        var depth = DepthInBorder(place);
        var chance = depth > -0.45f ? 0.6f : 0.17f;
        return depth < 0 && Noise.Roll(place, stage.Number) < chance && survey.ToWater(place) > 0.25f;
    }

    private bool IsReedBed(Vector2 place) =>
        Noise.Swell(place, 0.6f, 7) > 0.15f && Noise.Roll(place, 7) < 0.26f && survey.ToWater(place) > -0.05f;

    private List<SceneryPiece> Grow(IReadOnlyList<string> parts, IEnumerable<Vector2> places) =>
        parts.Count == 0 ? [] : [.. places.Select(place => Sprout(parts, place)).Where(HasRoom)];

    private SceneryPiece Sprout(IReadOnlyList<string> parts, Vector2 place)
    {
        var part = Noise.Pick(parts, place);

        // Few sizes, because each one is rasterised apart. None is mirrored: the light comes from the left.
        var scale = 0.85f + (int)(Noise.Roll(place, 6) * 3) * 0.125f;
        return new(part, stage.Sheet.Part(part), place, scale);
    }

    /// <summary>Nothing grows where it would hide a road, a slot or a landmark.</summary>
    private bool HasRoom(SceneryPiece piece)
    {
        var bounds = piece.Bounds;
        var crown = piece.At with { Y = float.Lerp(piece.At.Y, bounds.Max.Y, 0.62f) };
        var reach = bounds.Width * 0.42f;
        return survey.ToRoad(piece.At) > reach + 0.08f && survey.ToRoad(crown) > reach
            && survey.ToSlot(piece.At) > reach && survey.ToSlot(crown) > reach
            && survey.ToSlot(piece.At - new Vector2(0, 0.35f)) > 0
            && survey.ToWater(crown) > (bounds.Height > 0.6f ? 0.1f : float.MinValue)
            && !landmarks.Exists(landmark => Crowds(piece, landmark));
    }

    /// <summary>Only the top of a landmark may have something behind it, so that its outline stays clear.</summary>
    private static bool Crowds(SceneryPiece piece, SceneryPiece landmark) =>
        piece.At.Y < float.Lerp(landmark.At.Y, landmark.Bounds.Max.Y, 0.8f)
        && !piece.Bounds.Grow(-0.1f).Intersect(landmark.Bounds).IsEmpty;
}
