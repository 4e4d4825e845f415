/*
 * Holds the roads and waters of a stage in two forms, both built once in the constructor. The
 * patches in Roads and Waters are for painting; the thinned shapes in the private fields answer
 * the distance queries, with slots and ponds measured as plain ovals. Painters and planner compare
 * those distances with their own margins.
 */
namespace Game;

/// <summary>How far a place is from the things of a stage. Inside one of them the distance is negative.</summary>
internal sealed class Survey
{
    private static readonly Vector2 SlotSize = new(1.1f, 0.6f);

    private readonly StageLayout layout;
    private readonly NavShape[] roads;
    private readonly NavShape[] rivers;

    public Survey(Stage stage)
    {
        layout = stage.Layout;
        roads = [.. stage.WalkableShapes().Select(Coarse)];
        var courses = layout.Rivers.Select(river => (Middle: new Spline(river.Course), river.Width)).ToList();
        rivers = [.. courses.Select(river => Coarse(NavShape.Road(river.Middle, river.Width)))];
        Roads =
        [
            .. stage.Roads.Select(road => Patch.Along(road, layout.RoadWidth)),
            .. layout.Clearings.Select(clearing => Patch.Oval(clearing.At, new(clearing.Radius * 2))),
            Patch.Oval(layout.End, new(layout.RoadWidth)),
        ];
        // The lumps are only painted. ToWater measures the plain oval, so a pond's painted rim may
        // stray from it by up to 22% of the radius.
        Waters =
        [
            .. courses.Select(river => Patch.Along(river.Middle, river.Width)),
            .. layout.Ponds.Select(pond => Patch.Oval(pond.At, pond.Size, lumpiness: 0.22f)),
        ];
    }

    public IReadOnlyList<Patch> Roads { get; }
    public IReadOnlyList<Patch> Waters { get; }

    public float ToRoad(Vector2 place) => Least(roads.Select(road => road.DistanceTo(place)));

    public float ToRiver(Vector2 place) => Least(rivers.Select(river => river.DistanceTo(place)));

    public float ToWater(Vector2 place) =>
        MathF.Min(ToRiver(place), Least(layout.Ponds.Select(pond => ToOval(place - pond.At, pond.Size))));

    public float ToSlot(Vector2 place) => Least(layout.Slots.Select(slot => ToOval(place - slot.At, SlotSize)));

    /// <summary>
    /// Measures along the line through the centre, which is exact on the axes and an estimate
    /// between them. For a size of 1.1 by 0.6, the offset (1.1, 0) gives 1.1 * (1 - 1 / 2) = 0.55.
    /// The centre itself has no direction and would divide by zero.
    /// </summary>
    private static float ToOval(Vector2 offset, Vector2 size) =>
        offset == Vector2.Zero ? -size.Y / 2 : offset.Length() * (1 - 1 / (offset * 2 / size).Length());

    /// <summary>
    /// With nothing to measure the answer is float.MaxValue, so a stage without rivers counts as
    /// far from them everywhere.
    /// </summary>
    private static float Least(IEnumerable<float> distances) => distances.Append(float.MaxValue).Min();

    // Thousands of places are asked about, and none needs the curve to the pixel.
    private static NavShape Coarse(NavShape shape) =>
        shape with { Points = [.. shape.Points.Where((_, i) => i % 4 == 0), shape.Points[^1]] };
}
