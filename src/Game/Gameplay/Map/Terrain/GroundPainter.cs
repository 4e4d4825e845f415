/*
 * Writes the flat layers of a stage to the canvas, each over the ones before. Paint fixes that
 * order: soil and plants first, then roads, then waters that cut through the roads, then the
 * bridges that carry the roads across, and last the flat landmarks. Shapes come from the survey's
 * patches through Band, while its distances decide where small parts may be strewn. Every random
 * choice comes from Noise, so painting the same stage again gives the same picture.
 */
namespace Game;

/// <summary>Paints all of a stage that lies flat. Its roads are the very shapes that units walk on.</summary>
internal sealed class GroundPainter(Stage stage, Survey survey, TerrainCanvas canvas)
{
    private static readonly Colour Ink = Colour.Parse("#33210f");
    private static readonly Rect Area = StageLayout.Field.Grow(0.5f);

    private readonly Terrain terrain = stage.Terrain;

    public void Paint(SceneryPlanner scenery)
    {
        PaintSoil(scenery.Border);
        PaintGroundCover();
        canvas.Place(scenery.UnderRoads);
        PaintRoads();
        PaintWaters();
        new BridgePainter(stage, survey, canvas).Paint();
        canvas.Place(scenery.Flat);
    }

    private void PaintSoil(IEnumerable<SceneryPiece> border)
    {
        var colours = terrain.Ground;
        // The oval has to cover the corners of the area too. At 1.5 times its size a corner lies
        // at 2 * (1 / 1.5)², about 0.89, where 1 would be the rim.
        canvas.Fill(colours.Base, Patch.Oval(Vector2.Zero, Area.Size * 1.5f).Outline(0, 0));
        canvas.Fill(colours.Dark.Fade(0.5f), Blots(step: new(3.1f, 1.9f), size: 2.6f));
        canvas.Fill(colours.Light.Fade(0.5f), Blots(step: new(2.7f, 1.7f), size: 2.2f));
        canvas.Fill(colours.Light.Fade(0.55f), Blots(step: new(1.9f, 1.3f), size: 0.8f));
        canvas.Fill(colours.Dark.Fade(0.55f), Blots(step: new(1.5f, 1.1f), size: 0.45f));

        var roots = border.Select(piece => Patch.Oval(piece.At, new Vector2(1.1f, 0.7f))).ToList();
        canvas.Fill(colours.Undergrowth.Fade(0.3f), roots.Select(patch => patch.Outline(0.3f, 0.07f)));
        canvas.Fill(colours.Undergrowth.Fade(0.65f), roots.Select(patch => patch.Outline(-0.03f, 0.04f)));
    }

    /// <summary>
    /// Growing the area by the stage number shifts the grid's origin, so each stage gets other
    /// blots. Widths run from 0.5 to 1.2 times the size, so 2.6 gives 1.3 to 3.12.
    /// </summary>
    private IEnumerable<IEnumerable<Vector2>> Blots(Vector2 step, float size) =>
        Noise.Sow(Area.Grow(stage.Number * 0.3f), step).Select(place =>
        {
            var width = size * (0.5f + Noise.Roll(place, 8) * 0.7f);
            return Patch.Oval(place, new(width, width * 0.45f), lumpiness: 0.35f).Outline(0, 0.02f * size);
        });

    private void PaintGroundCover()
    {
        foreach (var place in Noise.Sow(Area, new(0.36f, 0.26f)))
        {
            // Runs from -0.14 to 0.46. Where it falls below zero no roll can pass, which leaves
            // bare patches among the lush ones.
            var lushness = 0.16f + Noise.Swell(place, 1.1f, stage.Number) * 0.3f;
            if (Noise.Roll(place, 9) < lushness && IsOpen(place))
                canvas.Strew(terrain.GroundCover, place);
        }

        // Without drifts there must be no middles, since Pick would index into an empty list.
        foreach (var middle in Noise.Sow(Area, new(1.7f, 1.15f)).Where(_ => terrain.Drifts.Count > 0))
        {
            string[] kind = [Noise.Pick(terrain.Drifts, middle)];
            // Each drift has 3 rows of 4 places, of which about 4 pass the roll, all of the one
            // kind picked for its middle.
            foreach (var place in Noise.Sow(Rect.Around(middle, new(0.7f, 0.4f)), new(0.2f, 0.14f)))
            {
                if (Noise.Roll(place, 10) < 0.36f && IsOpen(place))
                    canvas.Strew(kind, place);
            }
        }
    }

    private bool IsOpen(Vector2 place) => survey.ToRoad(place) > 0.15f && survey.ToWater(place) > 0.2f;

    private void PaintRoads()
    {
        var (colours, roads) = (terrain.Road, survey.Roads);
        Band(roads, colours.Verge.Fade(0.4f), margin: 0.2f, fray: 0.07f, salt: 1);
        Band(roads, colours.Verge, margin: 0.11f, fray: 0.045f, salt: 2);
        // Shares its salt and fray with the bank drawn over it, so both rims wander alike and an
        // even line of 0.017 stays visible. Another salt would break that line up.
        Band(roads, Colour.Lerp(colours.Bank, Ink, 0.45f), margin: 0.05f, fray: 0.045f, salt: 3);
        Band(roads, colours.Bank, margin: 0.033f, fray: 0.045f, salt: 3);

        // Sunk a little, so that the far bank shows and the near one hides.
        Band(roads, colours.Base, margin: -0.03f, fray: 0.04f, salt: 3, sunk: 0.04f);
        Band(roads, colours.Middle.Fade(0.5f), margin: -0.17f, fray: 0.07f, salt: 4, sunk: 0.03f);
        Band(roads, colours.Middle, margin: -0.33f, fray: 0.1f, salt: 5, sunk: 0.03f);

        foreach (var place in Noise.Sow(Area, new(0.4f, 0.3f)))
        {
            if (Noise.Roll(place, 11) < 0.42f && survey.ToRoad(place) < -0.14f)
                canvas.Strew(terrain.RoadCover, place);
        }

        // Sown over the field and not along each road, or stretches that routes share would get it twice.
        foreach (var place in Noise.Sow(Area, new(0.26f, 0.18f)))
        {
            // Band draws the road's surface 0.04 lower than its measured shape, so the place is
            // measured that much higher.
            if (survey.ToRoad(place + new Vector2(0, 0.04f)) is > 0.01f and < 0.1f)
                canvas.Strew(terrain.VergeCover, place);
        }
    }

    private void PaintWaters()
    {
        var (colours, waters) = (terrain.Water, survey.Waters);
        Band(waters, colours.Verge.Fade(0.35f), margin: 0.22f, fray: 0.05f, salt: 1);
        Band(waters, colours.Verge, margin: 0.11f, fray: 0.03f, salt: 2);
        Band(waters, Ink, margin: 0.025f, fray: 0.03f);
        Band(waters, colours.Bank, margin: 0, fray: 0.03f);
        Band(waters, colours.Base, margin: -0.045f, fray: 0.03f, sunk: 0.045f);
        Band(waters, colours.Middle.Fade(0.55f), margin: -0.15f, fray: 0.05f, salt: 4, sunk: 0.04f);
        Band(waters, colours.Middle, margin: -0.24f, fray: 0.07f, salt: 5, sunk: 0.04f);

        foreach (var place in Noise.Sow(Area, new(0.32f, 0.2f)))
        {
            if (Noise.Roll(place, 13) < 0.55f && survey.ToWater(place + new Vector2(0, 0.04f)) < -0.15f)
                canvas.Strew(terrain.WaterCover, place);
        }
    }

    /// <summary>
    /// Fills all patches in one call, so that roads that meet merge without a seam; going patch by
    /// patch would lay one road's verge across another. A positive margin widens the shape, a
    /// negative one narrows it, and sunk then moves the whole outline down.
    /// </summary>
    private void Band(IEnumerable<Patch> patches, Colour colour, float margin, float fray, int salt = 0, float sunk = 0)
    {
        var shift = new Vector2(0, -sunk);
        canvas.Fill(colour, patches.Select(patch => patch.Outline(margin, fray, salt).Select(point => point + shift)));
    }
}
