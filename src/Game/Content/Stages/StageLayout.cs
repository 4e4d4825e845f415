namespace Game;

/// <summary>The geometry of a stage as its file has it, in world units from the middle of the field, y up.</summary>
public sealed record StageLayout
{
    /// <summary>The part of the world that a stage fills.</summary>
    public static Rect Field => Rect.Around(Vector2.Zero, new(16, 9));

    public required string Name { get; init; }
    public required string Terrain { get; init; }
    public required float RoadWidth { get; init; }

    /// <summary>Each route has a path at each of these distances from its middle, so that crowds spread out.</summary>
    public required IReadOnlyList<float> Lanes { get; init; }

    public required IReadOnlyList<Entrance> Entrances { get; init; }
    public required Vector2 End { get; init; }
    public required Vector2 Hero { get; init; }
    public required IReadOnlyList<Slot> Slots { get; init; }
    public IReadOnlyList<Clearing> Clearings { get; init; } = [];
    public IReadOnlyList<River> Rivers { get; init; } = [];
    public IReadOnlyList<Pond> Ponds { get; init; } = [];
    public IReadOnlyList<Landmark> Landmarks { get; init; } = [];

    /// <summary>A route lists points along the middle of its road. All routes of an entrance start together.</summary>
    public sealed record Entrance(Vector2 Trigger, IReadOnlyList<IReadOnlyList<Vector2>> Routes);

    public sealed record Slot(Vector2 At, Vector2 Rally);

    public sealed record Clearing(Vector2 At, float Radius);

    /// <summary>A road that crosses it gets a bridge.</summary>
    public sealed record River(float Width, IReadOnlyList<Vector2> Course);

    public sealed record Pond(Vector2 At, Vector2 Size);

    /// <summary>A part of the terrain's sheet, placed by hand. The rest of the scenery grows round these.</summary>
    public sealed record Landmark(string Name, Vector2 At, float Scale = 1, bool Mirrored = false);
}
