namespace Game;

/// <summary>
/// The look of a landscape: its colours, and which parts of its sheet in art/terrain go where. A part that is listed
/// twice comes up twice as often.
/// </summary>
public sealed record Terrain
{
    public required GroundColours Ground { get; init; }
    public required BedColours Road { get; init; }
    public required BedColours Water { get; init; }
    public required BridgeColours Bridge { get; init; }

    /// <summary>The tall things that frame the field.</summary>
    public required IReadOnlyList<string> Border { get; init; }

    /// <summary>Between neighbours in the border, across and up, in world units.</summary>
    public required Vector2 BorderSpacing { get; init; }

    /// <summary>The low things that stand here and there in the open.</summary>
    public required IReadOnlyList<string> Thicket { get; init; }

    public required IReadOnlyList<string> Shore { get; init; }
    public required IReadOnlyList<string> GroundCover { get; init; }

    /// <summary>Ground cover that grows in drifts, one kind to a drift.</summary>
    public required IReadOnlyList<string> Drifts { get; init; }

    public required IReadOnlyList<string> VergeCover { get; init; }
    public required IReadOnlyList<string> RoadCover { get; init; }
    public required IReadOnlyList<string> WaterCover { get; init; }

    /// <summary>The landmarks that lie on the ground, where all others stand on it.</summary>
    public required IReadOnlyList<string> Flat { get; init; }

    /// <summary>The landmarks that lie lower still: roads run over them.</summary>
    public IReadOnlyList<string> UnderRoads { get; init; } = [];

    public required IReadOnlyList<Fitting> Fittings { get; init; }
    public required IReadOnlyList<Drizzle> Weather { get; init; }

    /// <summary>Every part of the sheet that the terrain names.</summary>
    public IEnumerable<string> Parts() =>
    [
        .. Border, .. Thicket, .. Shore, .. GroundCover, .. Drifts, .. VergeCover, .. RoadCover, .. WaterCover,
        .. Flat, .. UnderRoads,
        .. Fittings.SelectMany(fitting => new[] { fitting.On, fitting.Part }),
        .. Weather.Select(drizzle => drizzle.Part),
    ];

    public sealed record GroundColours(Colour Base, Colour Dark, Colour Light, Colour Undergrowth);

    /// <summary>The bands of something sunk into the ground, from the outside in.</summary>
    public sealed record BedColours(Colour Verge, Colour Bank, Colour Base, Colour Middle);

    public sealed record BridgeColours(Colour Light, Colour Dark);

    /// <summary>A moving part on a landmark, at a place in the landmark's art pixels.</summary>
    public sealed record Fitting(string On, string Part, Vector2 At, SceneryMotion Motion);

    /// <summary>Something in the air. Speed is in art pixels a second, and angles are degrees clockwise.</summary>
    public sealed record Drizzle(string Part, float Rate, float Life, float Speed, float Direction, float Spread)
    {
        public float Spin { get; init; }
        public bool Glows { get; init; }
    }
}
