/*
 * Holds the optional key arrays of one bone and reads a value from any of them at a given time.
 * Sample relies on what IsSound checks: no array is empty and times never go down.
 */
namespace Engine;

/// <summary>The keyframes of one bone. A key is (time from 0 to 1, value).</summary>
internal sealed record Track(
    Vector2[]? X = null,
    Vector2[]? Y = null,
    Vector2[]? Angle = null,
    Vector2[]? Scale = null,
    Vector2[]? ScaleX = null,
    Vector2[]? ScaleY = null,
    Vector2[]? Alpha = null,
    Ease Ease = Ease.Smooth)
{
    /// <summary>
    /// OfType drops the null arrays, so a track without any keys is sound. Equal neighbouring times
    /// pass too.
    /// </summary>
    internal bool IsSound => new[] { X, Y, Angle, Scale, ScaleX, ScaleY, Alpha }.OfType<Vector2[]>()
        .All(keys => keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.X <= pair.Second.X));

    /// <summary>The most that the track enlarges its bone.</summary>
    internal float Growth => Peak(Scale) * Math.Max(Peak(ScaleX), Peak(ScaleY));

    public float Sample(Vector2[]? keys, float time, float neutral)
    {
        if (keys == null)
            return neutral;
        if (time <= keys[0].X)
            return keys[0].Y;
        for (int i = 1; i < keys.Length; i++)
        {
            Vector2 from = keys[i - 1], to = keys[i];
            // Time has reached from.X here, so time < to.X keeps the divisor above zero, even
            // beside keys of equal time. Keys (0, 0) and (1, 10) at time 0.25 give 1.5625 with
            // Ease.Smooth.
            if (time < to.X)
                return float.Lerp(from.Y, to.Y, Ease.Apply((time - from.X) / (to.X - from.X)));
        }

        return keys[^1].Y;
    }

    /// <summary>
    /// A missing array counts as 1 and so leaves the product in Growth as it is.
    /// </summary>
    private static float Peak(Vector2[]? keys) => keys?.Max(key => Math.Abs(key.Y)) ?? 1;
}
