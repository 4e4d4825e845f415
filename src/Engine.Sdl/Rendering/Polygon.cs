namespace Engine.Sdl;

/// <summary>A convex piece of a quad on its way to the screen, cut down one straight line at a time.</summary>
internal ref struct Polygon
{
    /// <summary>Four corners, and one more for each of the six cuts that a quad can get.</summary>
    public const int MostCorners = 10;

    private readonly Span<Corner> room;

    public Polygon(Span<Corner> room, Rect art, in Matrix3x2 toDevice)
    {
        this.room = room;
        room[0] = new(art.Min, Vector2.Transform(art.Min, toDevice));
        room[1] = new(new(art.Max.X, art.Y), Vector2.Transform(new(art.Max.X, art.Y), toDevice));
        room[2] = new(art.Max, Vector2.Transform(art.Max, toDevice));
        room[3] = new(new(art.X, art.Max.Y), Vector2.Transform(new(art.X, art.Max.Y), toDevice));
        Corners = room[..4];
    }

    public Span<Corner> Corners { get; private set; }

    /// <summary>Keeps a wedge of at most half a turn; turns count clockwise from twelve o'clock.</summary>
    public void KeepWedge(Vector2 centre, float fromTurn, float toTurn)
    {
        Keep(centre, Clockwise(fromTurn), onDevice: false);
        Keep(centre, -Clockwise(toTurn), onDevice: false);
    }

    public void KeepInside(Rect device)
    {
        Keep(device.Min, Vector2.UnitX, onDevice: true);
        Keep(device.Min, Vector2.UnitY, onDevice: true);
        Keep(device.Max, -Vector2.UnitX, onDevice: true);
        Keep(device.Max, -Vector2.UnitY, onDevice: true);
    }

    private static Vector2 Clockwise(float turn) => new(float.CosPi(2 * turn), float.SinPi(2 * turn));

    /// <summary>Keeps the side of a line through a point that the normal points to.</summary>
    private void Keep(Vector2 point, Vector2 normal, bool onDevice)
    {
        Span<Corner> before = stackalloc Corner[Corners.Length];
        Corners.CopyTo(before);
        int count = 0;
        for (int i = 0; i < before.Length; i++)
        {
            Corner from = before[i], to = before[(i + 1) % before.Length];
            float fromSide = Vector2.Dot((onDevice ? from.Device : from.Art) - point, normal);
            float toSide = Vector2.Dot((onDevice ? to.Device : to.Art) - point, normal);
            if (fromSide >= 0 && count < room.Length)
                room[count++] = from;
            if (fromSide * toSide < 0 && count < room.Length)
            {
                float t = fromSide / (fromSide - toSide);
                room[count++] = new(Vector2.Lerp(from.Art, to.Art, t), Vector2.Lerp(from.Device, to.Device, t));
            }
        }

        Corners = room[..count];
    }

    public record struct Corner(Vector2 Art, Vector2 Device);
}
