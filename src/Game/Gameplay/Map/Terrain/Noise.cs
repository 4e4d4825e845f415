namespace Game;

/// <summary>
/// Chance that depends on the place alone. A stage therefore looks the same in every battle, and moving one thing in
/// its layout changes the scenery only there. The salt tells apart several rolls at one place.
/// </summary>
internal static class Noise
{
    /// <summary>From 0 up to 1, unrelated from one place to the next.</summary>
    public static float Roll(Vector2 place, int salt) => Hash((int)(place.X * 997), (int)(place.Y * 997), salt);

    /// <summary>From -1 to 1, in hills and hollows of about the given size.</summary>
    public static float Swell(Vector2 place, float size, int salt)
    {
        place /= size;
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var (across, up) = (Ease.Smooth.Apply(place.X - x), Ease.Smooth.Apply(place.Y - y));
        var below = float.Lerp(Hash(x, y, salt), Hash(x + 1, y, salt), across);
        var above = float.Lerp(Hash(x, y + 1, salt), Hash(x + 1, y + 1, salt), across);
        return float.Lerp(below, above, up) * 2 - 1;
    }

    public static string Pick(IReadOnlyList<string> parts, Vector2 place) => parts[(int)(Roll(place, 0) * parts.Count)];

    /// <summary>Places all over an area, about one step apart and in no visible rows.</summary>
    public static IEnumerable<Vector2> Sow(Rect area, Vector2 step)
    {
        for (var row = 0; row * step.Y < area.Height; row++)
        {
            for (var column = 0; column * step.X < area.Width; column++)
            {
                var place = area.Min + new Vector2(column + row % 2 / 2f, row) * step;
                yield return place + new Vector2(Roll(place, 1) - 0.5f, Roll(place, 2) - 0.5f) * step * 0.7f;
            }
        }
    }

    private static float Hash(int x, int y, int salt)
    {
        var bits = unchecked((uint)(x * 374761393 + y * 668265263 + salt * 1442695041));
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xffffff) / (float)0x1000000;
    }
}
