/*
 * Turns a stage layout into a Stage in two rounds of checks. Shapes and Entrances test the bare
 * layout, then Build constructs the Stage, and Ground and Art test what only the built Stage has:
 * its paths, its walkable mesh and its sheet. Every check goes through Require, which throws at
 * the first failure, so a caller gets either a Stage that passed or an exception naming one file
 * and one field.
 */
namespace Game;

/// <summary>Makes a stage of a layout, unless something in it cannot be drawn, reached or walked.</summary>
public sealed class StageCheck
{
    private readonly string file;

    private StageCheck(string file) => this.file = file;

    public static Stage Build(string file, int number, StageLayout layout)
    {
        var check = new StageCheck(file);
        check.Shapes(layout);
        check.Entrances(layout);
        // The constructor reads the terrain file and makes splines from the routes, so the checks
        // for that file, the lanes and the point counts have to come before it.
        var stage = new Stage(number, layout);
        check.Ground(stage);
        check.Art(stage);
        return stage;
    }

    private void Shapes(StageLayout layout)
    {
        Require(Content.Exists($"data/terrains/{layout.Terrain}.json"), "terrain", "names no file in data/terrains");
        Require(layout.RoadWidth > 0, "roadWidth", "must be above 0");
        Require(layout.Lanes.Count > 0, "lanes", "needs at least one lane");
        foreach (var (i, clearing) in layout.Clearings.Index())
            Require(clearing.Radius > 0, $"clearings[{i}].radius", "must be above 0");
        foreach (var (i, river) in layout.Rivers.Index())
            Require(river is { Width: > 0, Course.Count: >= 2 }, $"rivers[{i}]", "needs a width and two points");
        foreach (var (i, pond) in layout.Ponds.Index())
            Require(pond.Size is { X: > 0, Y: > 0 }, $"ponds[{i}].size", "must be above 0");
        foreach (var (i, slot) in layout.Slots.Index())
            Require(StageLayout.Field.Contains(slot.At), $"slots[{i}].at", "is outside the field");
    }

    private void Entrances(StageLayout layout)
    {
        Require(layout.Entrances.Count > 0, "entrances", "needs at least one entrance");
        foreach (var (i, entrance) in layout.Entrances.Index())
        {
            Require(StageLayout.Field.Contains(entrance.Trigger), $"entrances[{i}].trigger", "is outside the field");
            Require(entrance.Routes.Count > 0, $"entrances[{i}].routes", "needs at least one route");
            foreach (var (j, route) in entrance.Routes.Index())
            {
                var field = $"entrances[{i}].routes[{j}]";
                // Comes before the next two checks, which index the first and last points. The
                // first route is compared with itself and passes; the later ones must match its
                // start exactly.
                Require(route.Count >= 2, field, "needs at least two points");
                Require(route[0] == entrance.Routes[0][0], field, "must start where the entrance's first route does");
                Require(route[^1] == layout.End, field, "must finish at the end point");
            }
        }
    }

    private void Ground(Stage stage)
    {
        foreach (var path in stage.Paths.SelectMany(paths => paths))
        {
            // Pairs each point with its successor, so 5 points give 4 steps, each of which must
            // stay in sight on the mesh. The first point is tested separately below.
            var steps = path.Points.Zip(path.Points.Skip(1), stage.Ground.InSight);
            Require(stage.Ground.Contains(path.Points[0]) && !steps.Contains(false), "lanes", "a path leaves the road");
            // Lanes run beside the middle of the road, so a path may finish next to the end point.
            // At 0.35 or more from it the path is refused.
            var miss = Vector2.Distance(path.Points[^1], stage.Layout.End);
            Require(miss < Stage.WardRadius, "lanes", "a path misses the end point");
        }

        RequireWalkable(stage.Layout.Hero, "hero");
        foreach (var (i, slot) in stage.Layout.Slots.Index())
            RequireWalkable(slot.Rally, $"slots[{i}].rally");

        // Being on the mesh is not enough: a point whose hit lies in a Passage, as at the
        // entrances and the end, is refused too.
        void RequireWalkable(Vector2 point, string field) => Require(
            stage.Ground.TrySample(point, 0.01f, out var hit) && hit.Area == NavArea.Walkable,
            field,
            "is off the walkable ground");
    }

    private void Art(Stage stage)
    {
        foreach (var (i, landmark) in stage.Layout.Landmarks.Index())
            Require(stage.Sheet.Has(landmark.Name), $"landmarks[{i}].name", "is not a part of the terrain's sheet");

        // A second checker, so that faults in the terrain are reported against its own file and
        // not the stage's.
        var terrain = new StageCheck($"data/terrains/{stage.Layout.Terrain}.json");
        terrain.Require(stage.Terrain.BorderSpacing is { X: >= 0.1f, Y: >= 0.1f }, "borderSpacing", "is below 0.1");
        foreach (var part in stage.Terrain.Parts().Append(StageArt.SlotPart))
            terrain.Require(stage.Sheet.Has(part), part, "is not a part of the terrain's sheet");
    }

    private void Require(bool holds, string field, string problem)
    {
        if (!holds)
            throw new ContentException(file, field, problem);
    }
}
