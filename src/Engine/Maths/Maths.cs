namespace Engine;

/// <summary>The few formulas that the standard library lacks.</summary>
public static class Maths
{
    /// <summary>Scales, then rotates by an angle in radians, then moves.</summary>
    public static Matrix3x2 Transform(Vector2 position, float angle, Vector2 scale)
    {
        var (sin, cos) = angle == 0 ? (0, 1) : MathF.SinCos(angle);
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    /// <summary>The eased value of a progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };

    /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
    public static Vector2 Direction(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float step)
    {
        float distance = Vector2.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }
}
